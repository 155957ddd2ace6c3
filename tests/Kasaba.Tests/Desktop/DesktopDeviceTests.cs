using Kasaba.Desktop.Services;

namespace Kasaba.Tests.Desktop;

/// <summary>The desktop's Turkish culture cases the dotted and the dotless i as Turkish does (it comes from the system's ICU).</summary>
public class DesktopDeviceTests
{
    [Theory]
    [InlineData("tr", "ılgın işık", "ILGIN İŞIK", "ılgın işık")]
    [InlineData("en", "ılgın işık", "ILGIN IŞIK", "ılgın işık")]
    [InlineData("tr", "IŞIK İNCİ", "IŞIK İNCİ", "ışık inci")]
    public void NamesAreCasedInTheDevicesLanguage(string language, string text, string upper, string lower)
    {
        var culture = new DesktopDevice(language, _ => { }).Culture;

        Assert.Equal(upper, text.ToUpper(culture));
        Assert.Equal(lower, text.ToLower(culture));
    }
}
