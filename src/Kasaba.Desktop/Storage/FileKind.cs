namespace Kasaba.Desktop.Storage;

/// <summary>What a path names once links are followed: a plain file, a folder, nothing, or something else.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Folder,
    // A device, a pipe, a socket: reading one may never end, or never begin.
    Other,
}
