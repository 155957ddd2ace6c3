namespace Kasaba.Desktop.Storage;

/// <summary>The save cannot be used without risking the player's data; the host stops with this message.</summary>
public sealed class StoreUnavailableException(string message, Exception inner) : Exception(message, inner);
