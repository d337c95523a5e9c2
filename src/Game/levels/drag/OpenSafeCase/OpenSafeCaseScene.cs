/*
 * Lays out the study: a portrait whose sitter wears a key, a safe, and a few useless items on the
 * floor. The painted key is only a picture; a real, draggable one is created at its position, and
 * the level then matches its size and hides the painted one.
 */
using Morlo.NoggleNS.OpenSafeCaseNS;

namespace Morlo.NoggleNS;

public sealed class OpenSafeCaseScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("study"));
        var portrait = stage.Picture(Own("frame")).At(-1.95f, 7.7f);
        var lord = portrait.Picture(Cast.Cat.Coloured(Palette.Grey)).At(0.15f, -0.35f).Height(2.55f)
            .Reacting("angry", wrong: null);
        portrait.Picture(Cast.TopHat).At(-0.1f, 1.05f).Height(0.95f);
        var paintedKey = portrait.Picture(Own("key")).At(-0.05f, -0.95f).Width(1.25f);
        stage.Picture(Cast.Window["night"]).At(2.05f, 7.75f).Height(3);
        stage.Picture(Cast.Grandma["think"]).StandingAt(-2.75f, 1.35f).Height(3.8f).Reacting("surprised", "worried");

        var safe = stage.Group("Safe").At(1.3f, 3.5f);
        // The fish is a child of the open picture, so it comes into view only when the safe opens.
        var open = safe.Picture(Own("safe")["open"]).Hidden();
        open.Picture(Cast.Fish).At(0.5f, -0.25f).Height(1.15f).Reacting();

        // Two decoys use the same key picture in other colours. The level compares the item
        // itself, not its look, so they are sent back.
        stage.RedHerring(Own("key").Coloured(Palette.Grey)).Named("iron key").At(-1.5f, 0.8f).Turned(12);
        stage.RedHerring(Cast.Hammer).At(0.6f, 0.72f).Height(1.6f).Turned(-65);
        stage.RedHerring(Own("key").Coloured(Palette.Brown)).Named("rusty key").At(2.8f, 0.8f).Turned(-10);

        // It stays where it is left, so nothing may come to lie on top of it.
        var key = stage.Item(Own("key")).At(paintedKey.Position).Draggable().Ordered(1);
        key.WhenPickedUp(() =>
        {
            Sounds.Meow.Play();
            lord.SetLook("surprised");
        });
        // The slot is a zone of 1.2 by 1.2 on the safe, so the key need only overlap it, not hit a
        // point.
        return new GameLevel_OpenSafeCase
        {
            m_keyItem = key,
            m_keyImage = paintedKey,
            m_safeCase = safe.Add(new OpenSafeCase_SafeCase
            {
                m_openGameObject = open,
                m_closeGameObject = safe.Picture(Own("safe")),
                m_keySlotTransform = safe.Zone(1.2f, 1.2f).At(0.5f, 0.05f),
            }),
        };
    }
}
