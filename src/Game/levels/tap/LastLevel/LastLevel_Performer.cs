/*
 * Gives a performer a short bow, and a thank-you made of that bow, a voice and a rising heart.
 */
namespace Morlo.NoggleNS.LastLevelNS;

/// <summary>One of the cast, who takes a bow when tapped or given flowers.</summary>
public sealed class LastLevel_Performer : NQ_LevelItem
{
    const float k_bowSeconds = 0.7f;

    static readonly Vector2 s_bowed = new(1.06f, 0.8f);

    public required SoundClip m_voice;

    public void Bow(float delay = 0)
    {
        // A running tween blocks a new bow. SinPi goes from 0 to 1 and back, so the scale ends at
        // its default.
        if (!this.IsTweening())
            this.Animate(k_bowSeconds, t => Node.Scale = m_defaultScale * Vector2.Lerp(Vector2.One, s_bowed, float.SinPi(t)))
                .Eased(Ease.InOutSine).After(delay);
    }

    public void Thank()
    {
        Bow();
        m_voice.Play();
        // Hung on the parent so that the bow does not squash it.
        var heart = Node.Parent!.Picture(Cast.Heart).Height(0.8f).At(Node.Bounds.PointAt(0.5f, 0.9f));
        heart.MoveBy(0, 1.2f, 1);
        heart.FadeTo(0, 1).Eased(Ease.InCubic).Then(heart.Node.Destroy);
    }
}
