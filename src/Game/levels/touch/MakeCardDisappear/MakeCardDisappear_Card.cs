/*
 * Turns a card by tweening the yaw of its view, 0 for face up and 180 for face down, and reads the
 * face back from that yaw instead of keeping a flag. Flips and the flight off the board move the
 * view, while the controller moves the card's own node, so IsAnimating asks about the flip and
 * about the card's own tweens.
 */
namespace Morlo.NoggleNS.MakeCardDisappearNS;

/// <summary>The card's own node goes from cell to cell; its view turns over and flies off.</summary>
public sealed class MakeCardDisappear_Card : NQ_LevelItem
{
    const float k_front = 0, k_back = 180, k_faceSize = 1.2f;

    public required Image m_renderer;
    public required Node m_viewRootGameObjectTransform, m_backGameObject, m_colliderGameObject;
    public Cell m_gridPosition;

    Tween? m_flip;

    public MakeCardDisappear_CardManager.CardInfo? m_cardInfo { get; private set; }

    public bool m_isFlipping => m_flip is { IsRunning: true };

    public bool IsAnimating() => m_isFlipping || this.IsTweening();

    public void SetCard(MakeCardDisappear_CardManager.CardInfo cardInfo)
    {
        // The longer side becomes 1.2 units and the shape is kept: a 300 by 400 picture ends up
        // 0.9 by 1.2.
        var size = cardInfo.frontFaceSprite.Size;
        (m_cardInfo, m_renderer.Picture) = (cardInfo, cardInfo.frontFaceSprite);
        m_renderer.Sized(size * (k_faceSize / Math.Max(size.X, size.Y)));
    }

    /// <summary>
    /// The comparison is exact, so a card part way through a turn is not yet front.
    /// </summary>
    public bool IsFrontFace() => m_viewRootGameObjectTransform.Yaw == k_front;

    public void SetFrontFace() => m_viewRootGameObjectTransform.Yaw = k_front;

    public void SetBackFace() => m_viewRootGameObjectTransform.Yaw = k_back;

    public void ShowFontFace() => Flip(k_front);

    public void ShowBackFace() => Flip(k_back);

    public void SwipeOut(Vector2 dir)
    {
        Sounds.Whoosh.Play();
        m_viewRootGameObjectTransform.SlideTo(dir * 10, 0.5f).Then(Node.Hide);
    }

    public void SetColliderState(bool enable) => m_colliderGameObject.SetActive(enable);

    public void Reset()
    {
        // Tweens go first, or a running slide would carry the view away again.
        m_viewRootGameObjectTransform.KillTweens();
        m_viewRootGameObjectTransform.At(0, 0);
        SetFrontFace();
        SetColliderState(true);
    }

    /// <summary>
    /// Past 90 degrees the view has gone edge-on, so the back can appear without a visible jump.
    /// </summary>
    protected override void OnLateFrame() => m_backGameObject.SetActive(m_viewRootGameObjectTransform.Yaw > k_back / 2);

    void Flip(float yaw)
    {
        m_flip?.Kill();
        m_flip = m_viewRootGameObjectTransform.YawTo(yaw, 0.25f);
    }
}
