using Kasaba.Platform;

namespace Kasaba.Life;

/// <summary>One ribbon's place on a board: its frame, picture, name and the line under it.</summary>
public sealed record RibbonTile(Ribbon Ribbon, Panel Frame, Image Picture, Label Name, Label Note);
