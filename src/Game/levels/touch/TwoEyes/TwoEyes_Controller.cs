namespace Morlo.NoggleNS.TwoEyesNS;

/// <summary>Tells the pig where the newest finger on its node is.</summary>
public sealed class TwoEyes_Controller : Component, IPressHandler
{
    public required TwoEyes_Pig m_pig;

    readonly List<Pointer> m_fingers = [];

    public void OnPress(Pointer pointer) => m_fingers.Add(pointer);

    public void OnRelease(Pointer pointer) => m_fingers.Remove(pointer);

    protected override void OnFrame()
    {
        m_pig.m_hasValidPoint = m_fingers.Count > 0;
        if (m_pig.m_hasValidPoint)
            m_pig.m_fingerPosition = m_fingers[^1].World;
    }
}
