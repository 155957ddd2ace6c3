using System.Globalization;

namespace Kasaba.Platform;

/// <summary>What the game may ask of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>True when the system language is Turkish; every other or unknown language is not.</summary>
    bool IsTurkish { get; }

    int CurrentYear { get; }

    /// <summary>The regional number format and the case rules of the device's language.</summary>
    CultureInfo Culture { get; }

    /// <summary>Opens one of the game's own fixed web addresses in the browser.</summary>
    void OpenUrl(string address);
}
