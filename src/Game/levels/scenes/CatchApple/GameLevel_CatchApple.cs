/*
 * Waits for the start button, sets the spawner going and wins when it reports that all are
 * collected; a wrong catch only costs count, as nothing here fails the level.
 */
using Morlo.NoggleNS.CatchAppleNS;

namespace Morlo.NoggleNS;

/// <summary>Falling apples count one up and rising apples one down.</summary>
public sealed class GameLevel_CatchApple : NoggleGameLevel
{
    public required CatchApple_AppleSpawner m_appleSpawner;
    public required Button m_startButton;

    /// <summary>
    /// Carries the click over to the coroutine, and keeps one that comes before the coroutine waits
    /// for it.
    /// </summary>
    bool m_isStartClicked;

    protected override void OnStart()
    {
        base.OnStart();
        m_startButton.Clicked += OnStartClick;
    }

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_isStartClicked);
        yield return Wait.Seconds(0.1f);
        m_startButton.Hide();
        m_appleSpawner.StartSpawn();
        yield return Wait.Until(() => m_appleSpawner.m_isAllCollected);
        yield return Win();
    }

    void OnStartClick() => m_isStartClicked = true;
}
