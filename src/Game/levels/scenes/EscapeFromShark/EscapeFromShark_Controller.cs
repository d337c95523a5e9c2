/*
 * Waits for the game to start, then rolls up the ladder and plays the chase. Each frame it looks
 * for a miss reported by the clip, or for the ladder being down with the swimmer level with it or
 * beyond. Success swaps in the ending's actors and sets m_isCompleted, which the level polls.
 */
namespace Morlo.NoggleNS.EscapeFromSharkNS;

/// <summary>Plays the chase again and again, until the ladder is down when the swimmer reaches it.</summary>
public sealed class EscapeFromShark_Controller : Component
{
    public const string k_chase = "Chase";

    public required Animator m_track;
    public required EscapeFromShark_Stair m_stair;
    public required Node m_swimmerTransform, m_stairSavePoint, m_shark1Transform;

    /// <summary>The shark and the swimmer of the ending.</summary>
    public required Node m_shark2Transform, m_climbTransform;

    bool m_savePointIsMissed;

    public bool m_isCompleted { get; private set; }

    /// <summary>
    /// Called by the chase clip; it only raises a flag, and the coroutine deals with the failure.
    /// </summary>
    public void OnMissTheSavePoint()
    {
        Log.Info("Miss the save point");
        m_savePointIsMissed = true;
    }

    protected override void OnStart() => NoggleGameLevel.Instance.m_onGameStartEvent += () => Run(LogicCoroutine());

    IEnumerable<Wait> LogicCoroutine()
    {
        yield return Wait.Frame;
        StartOver();
        do
        {
            yield return Wait.Frame;
            if (!m_savePointIsMissed)
                continue;
            NoggleGameLevel.Instance.EnablePlayerInputInLevel(false);
            yield return Wait.Seconds(1);
            // StartOver rolls the ladder up again, so the loop's condition holds and another round
            // begins.
            yield return Failures.ResetInPlace(2, StartOver);
        }
        while (!m_stair.m_isCanReach || m_swimmerTransform.Position.X < m_stairSavePoint.Position.X);

        // Stops the clip, so that it can no longer report a miss during the ending.
        m_track.Enabled = false;
        Replace(m_shark1Transform, m_shark2Transform, m_shark1Transform.Position);
        // The swimmer may already be past the ladder, so the climber takes her height but the
        // ladder's X.
        Replace(m_swimmerTransform, m_climbTransform, m_swimmerTransform.Position with { X = m_stairSavePoint.Position.X });
        yield return Wait.Frame;
        m_shark2Transform.MoveBy(3, -1, 2);
        m_shark2Transform.TurnTo(-15, 1);
        m_climbTransform.MoveBy(0, 2, 1);
        // Completion comes halfway through the one-second climb.
        yield return Wait.Seconds(0.5f);
        m_isCompleted = true;
    }

    void StartOver()
    {
        m_stair.Reset();
        m_track.Play(k_chase);
        // Left set, the old miss would count as a new failure on the next frame.
        m_savePointIsMissed = false;
    }

    static void Replace(Node actor, Node standIn, Vector2 at)
    {
        actor.Hide();
        standIn.Position = at;
        standIn.Show();
    }
}
