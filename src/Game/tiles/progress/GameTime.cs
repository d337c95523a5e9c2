namespace Morlo.KlotskiNS;

/// <summary>How the length of a game is written.</summary>
public static class GameTime
{
    const int SecondsPerHour = 3600;

    /// <summary>Minutes and seconds; like a kitchen timer, it starts over every hour.</summary>
    public static string Running(int seconds) => $"{seconds / 60 % 60:00}:{seconds % 60:00}";

    public static string Final(float seconds) => seconds >= SecondsPerHour ? "99:99" : Running((int)seconds);
}
