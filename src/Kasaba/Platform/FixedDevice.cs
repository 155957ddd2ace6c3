using System.Globalization;

namespace Kasaba.Platform;

/// <summary>A device with a fixed language and year; remembers the pages it was asked to open.</summary>
public sealed class FixedDevice : IDevice
{
    private readonly List<string> _opened = new();

    public FixedDevice(string language, int year)
    {
        IsTurkish = string.Equals(language, "tr", StringComparison.OrdinalIgnoreCase);
        CurrentYear = year;
        Culture = CultureInfo.GetCultureInfo(IsTurkish ? "tr-TR" : "en-US");
    }

    public bool IsTurkish { get; }
    public int CurrentYear { get; set; }
    public CultureInfo Culture { get; }
    public IReadOnlyList<string> OpenedUrls => _opened;

    public void OpenUrl(string address) => _opened.Add(address);
}
