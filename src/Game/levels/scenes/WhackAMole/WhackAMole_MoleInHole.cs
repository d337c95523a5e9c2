/*
 * Draws one hole and moves its mole through an animator with a hidden, an up and a duck state.
 * Furnish sets the picture, window and animator that the other methods use, so it has to run
 * first. ShowMole and HideMole only set flags, which the transitions turn into movement.
 */
namespace Morlo.NoggleNS.WhackAMoleNS;

/// <summary>A hole, with a mole of its own that it raises and lowers.</summary>
public class WhackAMole_MoleInHole : NQ_LevelItem
{
    const string HideState = "HideState", IsHit = "IsHit", Show = "Show";

    public Image m_spriteRenderer { get; private set; } = null!;

    Animator m_animator = null!;
    Node m_window = null!;

    /// <summary>True until a ducking mole is quite gone.</summary>
    public bool HasMole() => m_animator.Current() != HideState;

    /// <summary>Only what shows above the ground counts.</summary>
    public bool IsMoleAt(Vector2 point) => m_spriteRenderer.Covers(point) && m_window.Covers(point);

    public void ShowMole() => Pose(isHit: false);

    public void HideMole() => Pose(isHit: true);

    public void ShowHitSprite()
    {
        m_spriteRenderer.SetLook("dizzy");
        Sounds.Boing.Play();
        // A fading wobble: the sine makes one and a half swings while 1 - t shrinks them, so the
        // angle starts and ends at 0. At t = 1/6 it is 15 × 5/6 × 1 = 12.5.
        this.Animate(0.25f, t => Node.Angle = 15 * (1 - t) * float.SinPi(3 * t)).Eased(Ease.Linear);
    }

    /// <summary>Puts the mole between the hole's "back" and its "lip".</summary>
    public void Furnish(Picture hole, Picture? hat = null)
    {
        var shaft = this.Group("Shaft");
        // At rest the mole's top is at -1.6 + 2.25 / 2 = -0.475, below the window's foot at -0.26,
        // so the mask hides him until he is raised.
        shaft.With(new Mask { Window = m_window = shaft.Zone(1.62f, 3).StandingAt(0, -0.26f) });
        m_spriteRenderer = shaft.Picture(Cast.Mole).Named("MoleCollider").Height(2.25f).At(0, -1.6f).Solid();
        if (hat != null)
            m_spriteRenderer.Picture(hat).Width(1.6f).At(0, 0.62f);
        this.Picture(hole["lip"]);
        m_animator = Node.Add<Animator>()
            .State(HideState)
            .State("Up", new Clip(0.2f).Move(m_spriteRenderer, (0, 0, 0), (0.13f, 0, 2.08f), (0.2f, 0, 2)))
            .State("Duck", new Clip(0.12f).Move(m_spriteRenderer, (0, 0, 2), (0.12f, 0, 0)).Event(0, () => Sounds.Squeak.Play()))
            .Transition(HideState, "Up", static animator => animator.GetBool(Show) && !animator.GetBool(IsHit))
            .Transition("Up", "Duck", static animator => animator.GetBool(IsHit))
            .Chain("Duck", HideState);
    }

    void Pose(bool isHit)
    {
        m_animator.SetBool(IsHit, isHit);
        // Show is set for hiding too, so IsHit alone decides: false lets a hidden mole rise, true
        // makes a raised one duck.
        m_animator.SetBool(Show, true);
    }
}
