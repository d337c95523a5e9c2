/*
 * Builds a beach where a boy in a deckchair complains about the light, with a dark patch, a dream
 * and a moon kept hidden for later. The level receives the boy, his press state, a zone over his
 * head and the patch. The scene watches the level in turn: a covered head closes his eyes, the
 * patch becoming active clears the sky, and a right answer brings the dream and the moon.
 */
namespace Morlo.NoggleNS;

public sealed class DarkenTheSkyScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Beach);
        stage.Picture(Own("deckchair")).StandingAt(-1.5f, 0.5f);
        stage.Item(Cast.Crab).StandingAt(2.7f, 0.3f).Ticklish(Sounds.Tick).Reacting("asleep");
        stage.Picture(Own("sandcastle")).StandingAt(2.45f, 2);
        var complaint = stage.Speech(Term("Boy"), 3.4f).At(1.85f, 6.1f);
        var things = stage.Group("Things");
        things.RedHerring(Cast.Sun["cool"], Sounds.Sparkle).At(-2.2f, 8.3f).Height(2.9f);
        things.RedHerring(Cast.Cloud, Sounds.Blow).At(1.2f, 8.5f).Width(2.6f);
        var pressed = new ButtonPressedState();

        // No wiggle at a tap: a finger that lands while he moves is not counted.
        var boy = things.Item(Cast.Boy["angry"].Coloured(Palette.Green)).At(-1.5f, 3.35f).Height(4.7f).With(pressed)
            .Draggable().WhenTapped(_ => Sounds.Pop.Play());

        // Starts clear and hidden. The level shows and tints it, and its being active is the
        // signal the scene waits for below.
        var dark = stage.Patch(Color.Clear).Sized(Stage.Width, Stage.Height).StandingAt(0, 0).Hidden();
        var dream = stage.Picture(Cast.ThoughtBubble).At(1.3f, 6.9f).Width(4.2f).PopsIn();
        dream.Picture(Cast.Fence).At(0.15f, -0.1f).Width(1.4f);
        dream.Picture(Cast.Sheep["happy"]).At(0.15f, 0.75f).Width(1.7f).Turned(-14);
        var moon = stage.Picture(Cast.Moon).At(-2.2f, 8.3f).Height(2.3f).PopsIn();
        // The head zone belongs to the boy, 1.05 above his middle, so it goes along when he is
        // dragged.
        var level = new GameLevel_DarkenTheSky
        {
            m_boy = boy,
            m_boyPressedState = pressed,
            m_boyHeadRectTransform = boy.Zone(2.1f, 2).At(0, 1.05f).Named("Head"),
            m_darkImage = dark,
        };
        // The second condition keeps him asleep after the finger has lifted.
        stage.Watch(() => level.IsHeadCovered || dark.Node.IsActive, isShaded => boy.SetLook(isShaded ? "asleep" : "angry"));
        stage.When(() => dark.Node.IsActive, () =>
        {
            complaint.Hide();
            // The sun's fade takes one second, as long as the level's tint before Win, so the moon
            // finds the same spot empty.
            things.Find("sun")!.FadeTo(0, 1);
            things.Find("cloud")!.FadeTo(0, 1);
            Sounds.Snore.Play();
        });
        stage.WhenRight(() =>
        {
            dream.Show();
            moon.Show();
        });
        return level;
    }
}
