using System.Runtime.InteropServices;

namespace Kasaba.Desktop.Services;

/// <summary>
/// Sets variables that native libraries (SDL, OpenAL Soft) read with getenv. .NET keeps its own copy of
/// the environment on Unix, so Environment.SetEnvironmentVariable alone would not reach them.
/// </summary>
public static partial class NativeEnvironment
{
    /// <summary>Sets the variable unless it already has a value.</summary>
    public static void SetDefault(string name, string value)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))) return;
        Set(name, value);
    }

    public static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (!OperatingSystem.IsWindows()) _ = setenv(name, value, 1);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
