namespace Kasaba.Core;

/// <summary>Called by every refresh of the game (the item entries listen while shown).</summary>
public delegate void SendUpdateUI();
