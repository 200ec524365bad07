namespace Zorvantide.Dev;

/// <summary>The game logged an error, or did not let a player do what was asked.</summary>
public sealed class DriverException(string message) : Exception(message);
