namespace Kasaba.Core;

/// <summary>Called once by each set-up of a game.</summary>
public delegate void SendSetupEvent();
