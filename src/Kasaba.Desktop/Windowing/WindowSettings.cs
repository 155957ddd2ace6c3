using System.Text.Json;

namespace Kasaba.Desktop.Windowing;

/// <summary>
/// The window's size and place as the player left it, in <c>window.json</c> beside the save (a file
/// of the window's own: the save holds the game, and moving the window is no change to it). A file
/// that cannot be read, or holds anything but four sensible numbers, is ignored.
/// </summary>
public static class WindowSettings
{
    public const string FileName = "window.json";

    // Far beyond any display: a larger number is damage, not a window.
    private const int Largest = 100_000;

    /// <summary>
    /// Moves the file from where earlier versions kept it (beside the save) to the state folder,
    /// once: only when the state folder has none yet.
    /// </summary>
    public static void MoveFromOldPlace(string oldFolder, string folder)
    {
        var old = Path.Combine(oldFolder, FileName);
        var path = Path.Combine(folder, FileName);
        if (string.Equals(Path.GetFullPath(old), Path.GetFullPath(path), StringComparison.Ordinal)) return;
        try
        {
            if (!File.Exists(old) || File.Exists(path)) return;
            Directory.CreateDirectory(folder);
            File.Move(old, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The window opens at its first size; the old file stays where it was.
        }
    }

    public static ScreenRect? Read(string folder)
    {
        try
        {
            var path = Path.Combine(folder, FileName);
            if (!File.Exists(path)) return null;
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length > 4096) return null;
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;
            if (!Number(root, "X", out var x) || !Number(root, "Y", out var y)
                || !Number(root, "Width", out var width) || !Number(root, "Height", out var height)) return null;
            if (width <= 0 || height <= 0 || width > Largest || height > Largest || Math.Abs(x) > Largest || Math.Abs(y) > Largest) return null;
            return new ScreenRect(x, y, width, height);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <returns>False when it could not be written (the next start opens at the default).</returns>
    public static bool Write(string folder, ScreenRect window)
    {
        var path = Path.Combine(folder, FileName);
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = File.Create(temporary))
            using (var json = new Utf8JsonWriter(file))
            {
                // Written field by field: no serializer that a trimmed build would lose.
                json.WriteStartObject();
                json.WriteNumber("X", window.X);
                json.WriteNumber("Y", window.Y);
                json.WriteNumber("Width", window.Width);
                json.WriteNumber("Height", window.Height);
                json.WriteEndObject();
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // Nothing more to do: a leftover .tmp is never read.
            }
            return false;
        }
    }

    private static bool Number(JsonElement root, string name, out int value)
    {
        value = 0;
        return root.TryGetProperty(name, out var element) && element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out value);
    }
}
