namespace Quovanel.Playtest;

/// <summary>The game did not do what the player was entitled to expect.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
