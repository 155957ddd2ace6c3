namespace Kasaba.Desktop.Services;

/// <summary>What the player is told, in the window, when a link cannot be opened.</summary>
public static class LinkNotices
{
    public static string CannotOpen(bool turkish, string address) => turkish
        ? $"Bağlantı açılamadı:\n{address}\nBu bilgisayarda bağlantıları açacak bir program bulunamadı.\n\n(Kapatmak için dokun)"
        : $"The link could not be opened:\n{address}\nNo program to open links was found on this computer.\n\n(Tap to close)";
}
