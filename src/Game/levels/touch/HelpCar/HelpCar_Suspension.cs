/*
 * Makes one clip for each state name that the car plays, and poses the body from how far each hub
 * has sunk. Sinking clips move from one pair of drops to another, while running clips hold a pair
 * and rock the body on it. Both go through Pose, so the body's height and lean always follow from
 * the two drops.
 */
namespace Morlo.NoggleNS.HelpCarNS;

/// <summary>Sets the car on its tyres, however much air they have, and makes the clips of its animator.</summary>
public sealed class HelpCar_Suspension(Node body, Image frontTire, Image backTire)
{
    // Degrees for each unit between the hubs' heights: few, or the top of the load would swing clear of the bar.
    const float k_lean = 5;

    // How far a hub sinks on its tyre.
    const float k_full = 0, k_soft = 0.3f, k_burst = 0.42f;

    /// <summary>
    /// Poses are measured from this fixed place, so repeated clips do not add up their sinking.
    /// </summary>
    readonly Vector2 m_bodyHome = body.AnchoredPosition;

    /// <summary>
    /// These names must match the strings in HelpCar_Car.
    /// </summary>
    public Animator Animate() => new Animator()
        .State("Normal_Idle", Sink((k_full, k_full), (k_full, k_full)))
        .State("Half_Front", Sink((k_full, k_full), (k_soft, k_full), Sounds.Blow))
        .State("Half_Back", Sink((k_full, k_full), (k_full, k_soft), Sounds.Blow))
        .State("Half_Back_To_Front", Sink((k_full, k_soft), (k_soft, k_soft), Sounds.Blow))
        .State("Half_Front_To_Back", Sink((k_soft, k_full), (k_soft, k_soft), Sounds.Blow))
        .State("Bad_Front", Sink((k_full, k_full), (k_burst, k_full), Sounds.Boom))
        .State("Bad_Back", Sink((k_full, k_full), (k_full, k_burst), Sounds.Boom))
        .State("Bad_HalfBack_Front", Sink((k_full, k_soft), (k_burst, k_soft), Sounds.Boom))
        .State("Bad_HalfFront_Back", Sink((k_soft, k_full), (k_soft, k_burst), Sounds.Boom))
        .State("Normal_Run", Roll(k_full, k_full))
        .State("Half_Front_Run", Roll(k_soft, k_full))
        .State("Half_Back_Run", Roll(k_full, k_soft))
        .State("Half_Both_Run", Roll(k_soft, k_soft));

    /// <summary>
    /// The drops are compared exactly, so only the constants may be passed in; any other value
    /// shows a burst tyre.
    /// </summary>
    static string Look(float drop) => drop switch { k_full => "full", k_soft => "soft", _ => "burst" };

    /// <summary>
    /// The body settles in the first 0.15 seconds, but the car counts as animating for the full
    /// 0.3.
    /// </summary>
    Clip Sink((float Front, float Back) from, (float Front, float Back) to, SoundClip? sound = null) => new Clip(0.3f)
        .Swap(frontTire, (0, frontTire.Picture![Look(to.Front)]))
        .Swap(backTire, (0, backTire.Picture![Look(to.Back)]))
        .Value(share => Pose(float.Lerp(from.Front, to.Front, share), float.Lerp(from.Back, to.Back, share)), (0, 0), (0.15f, 1))
        .Event(0, () => sound?.Play());

    /// <summary>
    /// The phase runs through six full turns in two seconds, which rocks the body three times a
    /// second by up to 0.8 degrees either way.
    /// </summary>
    Clip Roll(float front, float back) => new Clip(2)
        .Swap(frontTire, (0, frontTire.Picture![Look(front)]))
        .Swap(backTire, (0, backTire.Picture![Look(back)]))
        .Eased(Ease.Linear)
        .Value(phase => Pose(front, back, rock: 0.8f * MathF.Sin(phase)), (0, 0), (2, 6 * MathF.Tau))
        .Event(0, () => Sounds.Engine.Play());

    /// <summary>
    /// With only the front soft, the body drops 0.3 / 2 = 0.15 and turns 5 * (0 - 0.3) = -1.5
    /// degrees, nose down. With both soft it drops the full 0.3 and stays level.
    /// </summary>
    void Pose(float front, float back, float rock = 0) =>
        body.At(m_bodyHome.X, m_bodyHome.Y - (front + back) / 2).Turned(k_lean * (back - front) + rock);
}
