namespace Kasaba.Core;

/// <summary>The dimming overlays' object names, as their builders make them and the panels that hold them name them.</summary>
public static class OverlayNames
{
    public const string Blur = "Blur";
    public const string ShopBlur = "ShopBlur";
    public const string SalaryBlur = "SalaryBlur";
    public const string ProfileBlur = "ProfileBlur";
    public const string HelpBlur = "HelpBlur";
}
