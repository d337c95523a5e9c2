namespace Morlo.NoggleNS.WhackAMoleNS;

/// <summary>A mole that ducks from every tap while it has another hole to come up in. It sits above the holes.</summary>
public abstract class MoleChase : Component, IPressHandler
{
    public required IReadOnlyList<WhackAMole_MoleInHole> m_moleInHoles;

    /// <summary>The holes still in play; the one that the mole left last is at the end.</summary>
    public readonly List<WhackAMole_MoleInHole> m_currentMoleInHoles = [];

    protected readonly List<WhackAMole_MoleInHole> m_ignoredNextShowRoundHoles = [];

    /// <summary>The mole that is up must duck.</summary>
    protected bool m_hasMoleHit;

    public bool m_isMoleHit { get; private set; }

    /// <summary>No mole stays up while its holes are on the move.</summary>
    protected virtual bool IsDisturbed => HasAnyHoleInDrag();

    public void StartWhackAMole() => Run(ShowCoroutine());

    public WhackAMole_MoleInHole? GetMoleInHole() => m_currentMoleInHoles.Find(static hole => hole.HasMole());

    public bool HasAnyHoleInDrag() => m_currentMoleInHoles.Exists(static hole => hole.IsDragging());

    public abstract void OnPress(Pointer pointer);

    public void OnRelease(Pointer pointer) { }

    protected override void OnStart() => m_currentMoleInHoles.AddRange(m_moleInHoles);

    protected void Whack(WhackAMole_MoleInHole hole)
    {
        m_hasMoleHit = true;
        if (m_currentMoleInHoles.Count > 1)
            return;
        hole.ShowHitSprite();
        m_isMoleHit = true;
    }

    IEnumerable<Wait> ShowCoroutine()
    {
        while (true)
        {
            yield return Wait.Frame;
            var shown = GetMoleInHole() ?? (IsDisturbed ? null : ShowNextMole());
            if (shown != null && (m_hasMoleHit || IsDisturbed))
                Duck(shown);
        }
    }

    WhackAMole_MoleInHole ShowNextMole()
    {
        var candidates = Math.Max(m_currentMoleInHoles.Except(m_ignoredNextShowRoundHoles).Count(), 1);
        m_ignoredNextShowRoundHoles.Clear();
        var hole = m_currentMoleInHoles[Dice.Range(0, candidates)];
        hole.ShowMole();
        return hole;
    }

    void Duck(WhackAMole_MoleInHole hole)
    {
        m_hasMoleHit = false;
        hole.HideMole();
        m_ignoredNextShowRoundHoles.Add(hole);
        var index = m_currentMoleInHoles.IndexOf(hole);
        (m_currentMoleInHoles[index], m_currentMoleInHoles[^1]) = (m_currentMoleInHoles[^1], hole);
    }
}
