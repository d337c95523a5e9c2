/*
 * Holds one egg's answer and whether it is showing, shrinks it away when found, and passes clicks
 * to the controller above it.
 */
namespace Morlo.NoggleNS.FindSarcasticFaceNS;

public sealed class FindSarcasticFace_Face : Component
{
    public required bool m_sarcasticFace;
    public required Node m_imageGameObject;

    public bool m_isShow { get; private set; } = true;

    public void SetState(bool show)
    {
        if (show == m_isShow)
            return;
        m_isShow = show;
        if (!show)
        {
            Run(HideCoroutine());
            return;
        }

        m_imageGameObject.Show();
        // A hide still waiting would otherwise switch the egg off just after it was shown again.
        StopAll();
        m_imageGameObject.KillTweens();
        m_imageGameObject.LocalPosition = Vector2.Zero;

        // Shown again while it was still shrinking, it would otherwise stay small for good.
        m_imageGameObject.Scale = Vector2.One;
    }

    IEnumerable<Wait> HideCoroutine()
    {
        m_imageGameObject.ScaleTo(0, 0.2f);
        // Slightly longer than the 0.2 second tween, so the scale is restored after the shrinking
        // has ended.
        yield return Wait.Seconds(0.21f);
        m_imageGameObject.Hide();
        m_imageGameObject.Scale = Vector2.One;
    }

    protected override void OnStart() =>
        Node.Get<Button>()!.OnClick(() => Node.GetAbove<FindSarcasticFace_Controller>()!.OnFaceClick(this));
}
