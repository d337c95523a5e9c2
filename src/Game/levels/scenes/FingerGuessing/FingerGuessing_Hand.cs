/*
 * Shows one hand's gesture, or shakes while it has none. Both public poses go through Pose, which
 * keeps the stored gesture, the picture and the animation in step.
 */
using HandType = Morlo.NoggleNS.FingerGuessingNS.FingerGuessing_Type.Type;

namespace Morlo.NoggleNS.FingerGuessingNS;

public sealed class FingerGuessing_Hand : NQ_LevelItem
{
    const string Shake = "Shake", Prepare = "Prepare";

    /// <summary>Has a look for each gesture, named after it.</summary>
    public required Image m_image;

    /// <summary>It moves second, and so answers with the gesture that wins.</summary>
    public bool m_isGoodHand;

    Animator m_animator = null!;

    public HandType m_currentHandType { get; private set; }

    public void ShowShakeState() => Pose(HandType.None, Shake);

    public void ShowGesture(HandType type)
    {
        Pose(type, Prepare);
        Sounds.Pop.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The names given here are those that Pose plays. Shaking swings from 0 to 12 and back
        // every 0.7 seconds, without end.
        m_animator = Node.Add<Animator>()
            .State(Shake, new Clip(0.7f, loops: true).Turn(m_image, (0, 0), (0.35f, 12), (0.7f, 0)))
            .State(Prepare, new Clip(0.2f).Turn(m_image, (0, -14), (0.2f, 0)));
    }

    void Pose(HandType type, string state)
    {
        m_currentHandType = type;
        // The undecided hand needs a picture as well, under the name "None".
        m_image.SetLook($"{type}");
        m_animator.Play(state);
    }
}
