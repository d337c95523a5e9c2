using Morlo.NoggleNS.MakeABigBalloonNS;

namespace Morlo.NoggleNS;

/// <summary>Tie the balloon at its biggest, and then keep the mosquito off it.</summary>
public sealed class GameLevel_MakeABigBalloon : NoggleGameLevel
{
    public required MakeABigBalloon_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.For(m_controller.LogicCoroutine());
        yield return Win();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        // A drag that ended because input went off is not a drop, and is not judged.
        if (Gestures.Enabled)
            m_controller.OnDropItem(levelItem);
        else
            MoveBack(levelItem, showWrong: false);
    }
}
