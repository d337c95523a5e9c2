/*
 * Flies one small set of apples over and over, copied when the spawning starts. In each frame
 * SpawnCoroutine launches a wave if no apple is active, and then lets Advance count, move or hide
 * the active ones. When m_collectCount equals m_targetCount it sets m_isAllCollected, which the
 * level waits for. StartSpawn is to be called once, as each run adds another set to m_apples.
 */
namespace Morlo.NoggleNS.CatchAppleNS;

/// <summary>Sends waves of apples, from the top and from the bottom in turn, and keeps the count.</summary>
public sealed class CatchApple_AppleSpawner : Component
{
    const int k_largestWave = 4;

    public readonly List<CatchApple_Apple> m_apples = [];
    public required Template<CatchApple_Apple> m_applePrefab;
    public required Label m_collectCountLabel;
    public int m_targetCount = 6;

    Box m_bounds;

    /// <summary>Raised after the apple has been counted.</summary>
    public event Action<CatchApple_Apple>? m_onCaughtEvent;

    /// <summary>
    /// Can go below 0, as a pressed apple that rises takes one off.
    /// </summary>
    public int m_collectCount { get; private set; }

    public bool m_isAllCollected { get; private set; }

    public void StartSpawn() => Run(SpawnCoroutine());

    IEnumerable<Wait> SpawnCoroutine()
    {
        yield return Wait.Frame;
        m_bounds = NoggleStageManager.Instance.m_cameraBounds;
        for (var i = 0; i < k_largestWave; i++)
            m_apples.Add(m_applePrefab.Copy(Node, active: false));
        yield return Wait.Frame;

        var fromTop = true;
        m_collectCountLabel.Show();
        while (m_collectCount != m_targetCount)
        {
            // An apple turns inactive when it is caught or has left the view, so one slow apple
            // holds up the next wave.
            if (!m_apples.Exists(static apple => apple.Node.IsActive))
            {
                SetupPosition(fromTop);
                fromTop = !fromTop;
            }

            foreach (var apple in m_apples)
                if (apple.Node.IsActive)
                    Advance(apple);
            // Written after the apples have been advanced, so the final count shows before the
            // loop ends.
            m_collectCountLabel.Text = IntToStringStatic.GetString(m_collectCount);
            yield return Wait.Frame;
        }

        m_isAllCollected = true;
    }

    void Advance(CatchApple_Apple apple)
    {
        if (apple.m_isClicked)
        {
            m_collectCount += apple.IsFalling ? 1 : -1;
            apple.Hide();
            m_onCaughtEvent?.Invoke(apple);
            return;
        }

        // Moves in local units, so the scale of the parent slows the apple on the stage.
        apple.Node.LocalPosition += apple.m_velocity * Clock.Delta;
        // Tests only the edge that the apple flies towards, since it starts outside the opposite
        // one and would otherwise be hidden at once.
        if (apple.IsFalling ? apple.Position.Y < m_bounds.Min.Y - 1 : apple.Position.Y > m_bounds.Max.Y + 1)
            apple.Hide();
    }

    void SetupPosition(bool fromTop)
    {
        // Indexes m_apples below, so it must not exceed k_largestWave.
        var count = fromTop ? 3 : 3 + Dice.Range(0, 2);
        for (var i = 0; i < count; i++)
        {
            // Spreads the wave evenly: three apples start near a quarter, a half and three
            // quarters of the width, each shifted by up to 0.2.
            var x = m_bounds.Min.X + m_bounds.Width / (count + 1) * (i + 1) + Dice.Range(-0.2f, 0.2f);
            // Different leads and speeds keep the apples of a wave from arriving in a row.
            var (lead, speed) = (1 + Dice.Range(0, 3), Dice.Range(5f, 8f));
            m_apples[i].Launch(new(x, fromTop ? m_bounds.Max.Y + lead : m_bounds.Min.Y - lead), new(0, fromTop ? -speed : speed));
        }
    }
}
