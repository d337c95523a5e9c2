namespace Morlo.NoggleNS;

/// <summary>The last leap is too long. The banana must be handed to the monkey while he stands still.</summary>
public sealed class GameLevel_Houzi_EatBanana_1 : HouziLevel
{
    const float k_armsLength = 1, k_stillSpeedSquared = 0.1f;

    protected override bool HasBanana() => false;

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem == m_banana)
            Run(m_banana.TryDrop(CanTakeBanana, TakeBanana));
        else
            MoveBack(levelItem);
    }

    bool CanTakeBanana() =>
        m_houzi.m_Rigidbody2D.Velocity.LengthSquared() < k_stillSpeedSquared
        && Vector2.Distance(m_houzi.Position, m_banana.GetCenterWorldPosition()) <= k_armsLength;

    void TakeBanana()
    {
        m_isRight = true;
        Freeze();
    }
}
