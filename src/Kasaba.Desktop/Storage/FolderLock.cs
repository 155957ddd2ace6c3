namespace Kasaba.Desktop.Storage;

/// <summary>
/// The data folder held by one running copy of the game: an exclusive lock on a small file in it
/// (flock on Unix, a share lock on Windows), which the system lets go of when the process ends,
/// however it ends. A second copy finds the lock taken and never writes.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "kasaba.lock";

    private readonly FileStream _file;

    private FolderLock(FileStream file) => _file = file;

    /// <summary>Takes the folder's lock; null when another copy holds it (<paramref name="heldElsewhere"/>) or it cannot be taken.</summary>
    /// <param name="problem">Why the lock could not be taken, when not because another copy holds it (a read-only folder).</param>
    public static FolderLock? TryTake(string folder, out bool heldElsewhere, out string? problem)
    {
        var path = Path.Combine(folder, FileName);
        heldElsewhere = false;
        problem = null;
        try
        {
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeld(e))
        {
            heldElsewhere = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
        }
        try
        {
            // A read-only folder that keeps a lock file from an earlier run can still be locked through it.
            return new FolderLock(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (IOException e) when (IsHeld(e))
        {
            heldElsewhere = true;
            problem = null;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // The lock is taken by someone else: EWOULDBLOCK on Linux (11) and macOS (35), a sharing or lock violation on Windows.
    private static bool IsHeld(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    public void Dispose() => _file.Dispose();
}
