using static Morlo.NoggleNS.NoggleGameLevel;

namespace Morlo.NoggleNS;

/// <summary>The three ways in which a try fails. Levels and their controllers yield them.</summary>
public static class Failures
{
    const float k_lifePause = 0.25f;

    /// <summary>The wrong mark, a pause, and <paramref name="reset"/> puts the scene back.</summary>
    public static Wait ResetInPlace(float pause, Action reset, bool locksInput = true) =>
        Wait.For(ResetCoroutine(pause, reset, locksInput));

    /// <summary>The wrong mark, input off, a pause, and the scene is loaded afresh.</summary>
    public static Wait Restart(float pause) => Wait.For(RestartCoroutine(pause));

    /// <summary>The wrong mark, a heart less, and <paramref name="respawn"/>. After the last, a popup and a refill.</summary>
    /// <param name="afterPopup">Puts back whatever else a fresh start needs.</param>
    public static Wait LoseLife(HeartBar hearts, LoseTips tips, Action respawn, Action? afterPopup = null) =>
        Wait.For(LoseLifeCoroutine(hearts, tips, respawn, afterPopup));

    /// <summary>Opens the popup, and waits for the player to close it.</summary>
    public static Wait ShowUntilClosed(this LoseTips tips)
    {
        tips.Show();
        return Wait.While(() => tips.Node.IsActive);
    }

    static IEnumerable<Wait> ResetCoroutine(float pause, Action reset, bool locksInput)
    {
        if (locksInput)
            Instance.EnablePlayerInputInLevel(false);
        Wrong();
        yield return Wait.Seconds(pause);
        reset();
        if (locksInput)
            Instance.EnablePlayerInputInLevel(true);
    }

    static IEnumerable<Wait> RestartCoroutine(float pause)
    {
        Wrong();
        Instance.EnablePlayerInputInLevel(false);
        yield return Wait.Seconds(pause);
        NoggleGameManager.Instance.RestartLevel();
    }

    static IEnumerable<Wait> LoseLifeCoroutine(HeartBar hearts, LoseTips tips, Action respawn, Action? afterPopup)
    {
        hearts.DecressHeart();
        yield return ResetInPlace(k_lifePause, respawn, locksInput: false);
        yield return Wait.Frame;
        if (hearts.GetHeartCount() > 0)
            yield break;
        yield return Wait.Seconds(k_lifePause);
        hearts.Reset();
        yield return tips.ShowUntilClosed();
        afterPopup?.Invoke();
    }
}
