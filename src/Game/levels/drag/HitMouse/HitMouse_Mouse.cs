namespace Morlo.NoggleNS.HitMouseNS;

/// <summary>He can be hit only while he is clickable, which he is not until he has arrived.</summary>
public sealed class HitMouse_Mouse : NQ_LevelItem
{
    public required Node m_normalGameObject, m_hitGameObject;
}
