using Morlo.NoggleNS.MakeABigBalloonNS;

namespace Morlo.NoggleNS;

/// <summary>Tie the balloon at its biggest, and then keep the mosquito off it.</summary>
public sealed class GameLevel_MakeABigBalloon : DropLevel
{
    public required MakeABigBalloon_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.For(m_controller.LogicCoroutine());
        yield return Win();
    }

    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) => m_controller.OnDropItem(levelItem);
}
