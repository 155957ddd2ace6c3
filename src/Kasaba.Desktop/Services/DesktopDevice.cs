using System.Globalization;
using Kasaba.Platform;

namespace Kasaba.Desktop.Services;

/// <summary>The machine as the game sees it: language, year, number format and the browser.</summary>
public sealed class DesktopDevice : IDevice
{
    private readonly Action<string> _warn;

    public DesktopDevice(string language, Action<string> warn)
    {
        IsTurkish = language == "tr";
        Culture = CultureInfo.GetCultureInfo(IsTurkish ? "tr-TR" : "en-US");
        _warn = warn;
    }

    public bool IsTurkish { get; }

    /// <summary>Told the address that could not be opened, so the player hears of it on the screen too.</summary>
    public Action<string>? LinkFailed { get; set; }

    public int CurrentYear => DateTime.Now.Year;

    public CultureInfo Culture { get; }

    /// <summary>
    /// The system language, "tr" or "en": the locale variables in the order the C library reads them
    /// (LC_ALL, LC_MESSAGES, LANG), then what .NET found.
    /// </summary>
    public static string SystemLanguage()
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = Environment.GetEnvironmentVariable(name);
            if (string.IsNullOrEmpty(value)) continue;
            return value.StartsWith("tr", StringComparison.OrdinalIgnoreCase) ? "tr" : "en";
        }
        return CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "tr" ? "tr" : "en";
    }

    /// <summary>Opens an https page in the browser; anything else is refused.</summary>
    public void OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            _warn($"kasaba: not opening {address}: only https pages are opened");
            return;
        }
        if (LinkOpener.Open(uri) is not { } problem) return;
        _warn($"kasaba: could not open {uri.AbsoluteUri}: {problem}");
        LinkFailed?.Invoke(uri.AbsoluteUri);
    }
}
