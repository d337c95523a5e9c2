/*
 * Switches the bed between empty, with the flat quilt, and slept in, with the boy under the tucked
 * one; it starts out empty.
 */
namespace Morlo.NoggleNS.HappyChristmasNS;

public sealed class HappyChristmas_Bed : Component
{
    public required Node m_sleepBoyGameObject, m_quilt1GameObject, m_quilt2GameObject;
    public required Node m_rectTransform, m_stockAttachPointTransform;

    public void SetState(bool sleep)
    {
        m_sleepBoyGameObject.SetActive(sleep);
        m_quilt1GameObject.SetActive(!sleep);
        m_quilt2GameObject.SetActive(sleep);
    }

    protected override void OnStart() => SetState(sleep: false);
}
