namespace Morlo.NoggleNS.FindSarcasticFaceNS;

public sealed class FindSarcasticFace_Face : Component
{
    public required bool m_sarcasticFace;
    public required Node m_imageGameObject;

    public bool m_isShow { get; private set; } = true;

    public void SetState(bool show)
    {
        m_isShow = show;
        m_imageGameObject.KillTweens();
        if (show)
            m_imageGameObject.Scale = Vector2.One;
        else
            m_imageGameObject.ScaleTo(0, 0.2f);
    }

    protected override void OnStart() =>
        Node.Get<Button>()!.OnClick(() => Node.GetAbove<FindSarcasticFace_Controller>()!.OnFaceClick(this));
}
