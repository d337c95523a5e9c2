/*
 * Builds four guests and the one mirror that is dragged to them. Each guest has her own glass
 * holding the same four pictures, and WhichOneIsBeauty_Beauty shows the one whose index the level
 * hands out. A watcher on the glass then chooses her sound and look.
 */
using Morlo.NoggleNS.WhichOneIsBeautyNS;

namespace Morlo.NoggleNS;

public sealed class WhichOneIsBeautyScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("ballroom"));
        List<WhichOneIsBeauty_Beauty> guests =
        [
            Guest(stage, Cast.Princess.Coloured(Palette.Yellow), -2.55f, 5.2f),
            Guest(stage, Cast.Woman, 2.55f, 5.2f),
            Guest(stage, Cast.Grandma, -2.55f, 0.7f),
            Guest(stage, Cast.Girl.Coloured(Palette.Green), 2.55f, 0.7f),
        ];
        stage.Picture(Own("pedestal")).StandingAt(0, 1.2f);
        return new GameLevel_WhichOneIsBeauty
        {
            m_beautys = guests,
            m_mirrorItem = stage.Item(Own("hand-mirror")).At(0, 4.65f).Draggable().Ticklish(Sounds.Sparkle),
        };
    }

    WhichOneIsBeauty_Beauty Guest(Stage stage, Picture picture, float x, float y)
    {
        var guest = stage.Picture(picture).StandingAt(x, y).Height(4.2f).Touchable().Reacting(wrong: null);
        var glass = guest.Picture(Own("glass")).At(0, -0.95f).PopsIn();
        // The faces are looked up by the name "Front" and by sibling index, so the order below is
        // the order handed out. Index 2, the yellow heart, is k_rightFace.
        var front = glass.Group("Front");
        foreach (var inside in new[] { Cast.Doughnut, Cast.Butterfly, Cast.Heart.Coloured(Palette.Yellow), Cast.Cake })
            front.Picture(inside).Width(1.1f);

        var beauty = guest.Node.Add(new WhichOneIsBeauty_Beauty { m_backRectTransform = guest, m_mirrorRectTransform = glass });
        // The glass is both active and tweening while it pops in, so this reacts to the mirror's
        // appearance.
        stage.When(() => glass.Node.IsActive && glass.IsTweening(), () =>
        {
            var isGold = beauty.GetFaceIndex() == GameLevel_WhichOneIsBeauty.k_rightFace;
            (isGold ? Sounds.Sparkle : Sounds.Pop).Play();
            guest.SetLook(isGold ? "happy" : "surprised");
        });
        return beauty;
    }
}
