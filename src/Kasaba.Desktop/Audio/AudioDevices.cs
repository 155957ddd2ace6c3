namespace Kasaba.Desktop.Audio;

/// <summary>Whether the machine has anything OpenAL could play through: a sound server or a sound card.</summary>
/// <remarks>
/// Only a hint, and only on Linux, where probing for a device that is not there fills the terminal
/// with the sound libraries' errors; elsewhere the audio library finds the device itself.
/// </remarks>
public static class AudioDevices
{
    public static bool AnyPresent()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtimeDir = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtimeDir)
            && (File.Exists(Path.Combine(runtimeDir, "pulse", "native")) || File.Exists(Path.Combine(runtimeDir, "pipewire-0"))))
            return true;
        try
        {
            return Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true; // cannot tell: let OpenAL try
        }
    }
}
