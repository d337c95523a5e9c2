namespace Morlo.NoggleNS.LightUpTheBulbNS;

/// <summary>Turns end for end at a click of its button.</summary>
public sealed class LightUpTheBulb_Battery : Component
{
    public bool m_isUpState { get; private set; } = true;

    protected override void OnStart() => Node.Get<Button>()!.Clicked += OnClick;

    void OnClick()
    {
        m_isUpState = !m_isUpState;
        Node.Angle = m_isUpState ? 0 : 180;
    }
}
