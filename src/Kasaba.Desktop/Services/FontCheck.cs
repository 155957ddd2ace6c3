using System.Security.Cryptography;

namespace Kasaba.Desktop.Services;

/// <summary>
/// The shipped fonts checked against the sizes and SHA-256 taken when the program was built: a font
/// that is missing, cut short or changed would otherwise crash inside the rasteriser mid-game.
/// </summary>
public static class FontCheck
{
    /// <returns>Null when every font is as built; otherwise what is wrong, one line a font.</returns>
    public static string? Problems(string folder) => Problems(folder, FontChecksums.Expected);

    public static string? Problems(string folder, IReadOnlyList<(string Name, long Size, string Sha256)> expected)
    {
        var problems = new List<string>();
        foreach (var (name, size, sha256) in expected)
        {
            var path = Path.Combine(folder, name);
            try
            {
                var info = new FileInfo(path);
                if (!info.Exists)
                {
                    problems.Add($"{path} is missing");
                    continue;
                }
                if (info.Length != size)
                {
                    problems.Add($"{path} is damaged ({info.Length} bytes, {size} expected)");
                    continue;
                }
                using var stream = File.OpenRead(path);
                var hash = Convert.ToHexStringLower(SHA256.HashData(stream));
                if (hash != sha256) problems.Add($"{path} is damaged (its contents changed since the game was built)");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problems.Add($"{path} cannot be read: {e.Message}");
            }
        }
        return problems.Count == 0 ? null : string.Join('\n', problems);
    }
}
