namespace Morlo.NoggleNS.HowManyHairNS;

/// <summary>Looks surprised for as long as his hair is not where it belongs.</summary>
public sealed class HowManyHair_Boy : NQ_LevelItem
{
    const float k_noticedDistanceSquared = 0.05f;

    public required NQ_LevelItem m_hairItem;
    public required Node m_surpriseGameObject;

    protected override void OnLateFrame() => m_surpriseGameObject.SetActive(
        Vector2.DistanceSquared(m_hairItem.Node.LocalPosition, m_hairItem.m_defaultLocalPosition) >= k_noticedDistanceSquared);
}
