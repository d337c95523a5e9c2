namespace Morlo.NoggleNS.CollectMoneyNS;

/// <summary>A ten or a twenty, as chance has it.</summary>
public sealed class CollectMoney_Money : NQ_LevelItem
{
    public required Image m_spriteRenderer;
    public required Picture m_sprite_10, m_sprite_20;

    protected override void OnStart()
    {
        base.OnStart();
        m_spriteRenderer.Picture = Dice.Value > 0.5f ? m_sprite_10 : m_sprite_20;
    }
}
