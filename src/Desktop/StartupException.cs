namespace Quovanel.Desktop;

/// <summary>A reason why the game cannot start that the player can do something about. It is told in one line.</summary>
sealed class StartupException(string reason) : Exception(reason);
