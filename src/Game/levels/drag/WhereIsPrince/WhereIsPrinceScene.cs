/*
 * Builds the castle garden, where a frog wears the prince's sash and a pig his crown. The frog is
 * handed to the level as m_fogTransform, the target of the kiss, and the prince appears at nearly
 * the same spot. The pig and the armour are only red herrings.
 */
using Morlo.NoggleNS.WhereIsPrinceNS;

namespace Morlo.NoggleNS;

public sealed class WhereIsPrinceScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("castle-garden"));
        var princess = stage.Item(Cast.Princess["worried"]).StandingAt(-2.55f, 2.2f).Height(4.5f).Reacting("cheer", "surprised");
        var bubble = stage.Picture(Cast.ThoughtBubble).At(-0.6f, 8.15f).Height(3.4f);

        // The pig has found the crown, but the sash stayed on its owner.
        var pig = stage.RedHerring(Cast.Pig, Sounds.Oink).StandingAt(-0.7f, 0.25f).Height(2.1f).Reacting();
        pig.Picture(Icons.Crown).Height(0.85f).At(-0.5f, 1.05f).Turned(8);
        stage.RedHerring(Own("armour"), Sounds.Knock).StandingAt(2.9f, 4.1f);
        var frog = stage.Item(Cast.Frog).StandingAt(2.4f, 0.95f).Height(1.8f).Ticklish(Sounds.Gulp);
        frog.Picture(Own("sash")).At(0, -0.42f);
        var prince = stage.Item(Cast.Prince["wave"]).StandingAt(2.3f, 0.95f).Height(4.5f).Reacting("cheer")
            .Ordered(1).PopsIn();

        var magic = stage.Point(2.4f, 2.5f).Ordered(2).BurstOf(2.4f, Palette.Yellow, Palette.Pink, Palette.White);
        // Watches the prince's node, so the level has only to show him and the sound, burst and
        // happy look follow.
        stage.When(() => prince.Node.IsActive, () =>
        {
            Sounds.Sparkle.Play();
            magic.Play();
            princess.SetLook("happy");
        });
        // The order of m_items matters: the thoughts begin with the second entry, which is the
        // prince.
        return new GameLevel_WhereIsPrince
        {
            m_princess = princess.Node.Add(new WhereIsPrince_Princess
            {
                m_items = [Thought(Cast.Heart, 1.3f), Thought(Cast.Prince, 2.1f), Thought(Cast.Clock, 1.5f)],
            }),
            m_kissItem = stage.Item(Own("kiss")).At(-0.55f, 5.1f).Turned(12).Draggable().Ticklish(Sounds.Pop),
            m_princeItem = prince,
            m_fogTransform = frog,
            m_fogMouthTranform = stage.Point(2.4f, 1.95f),
        };

        // The thoughts share one place in the bubble and would overlap if two were active;
        // WhereIsPrince_Princess shows them one at a time.
        Node Thought(Picture picture, float height) => bubble.Picture(picture).Height(height).At(0.1f, 0.3f).PopsIn();
    }
}
