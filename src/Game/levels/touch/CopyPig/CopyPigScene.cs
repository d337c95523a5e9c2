/*
 * Builds a park where a pig on a seesaw can be held, and then copied with a button that starts out
 * hidden. The same ButtonPressedState objects sit on the pig and the button and are given to the
 * level, which polls them. The scene draws the hold as a filling patch, and clears the stage once
 * the level shows the copy.
 */
namespace Morlo.NoggleNS;

public sealed class CopyPigScene : LevelScene
{
    /// <summary>A press that got this far was meant as a hold.</summary>
    const float k_earnestShare = 0.25f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        // Behind the button, which comes out from behind everything else.
        stage.Backdrop(Places.Park).Ordered(-2);
        stage.Clipped().Picture(Own("branch")).At(-3.1f, 6.05f);
        stage.Clipped().Picture(Own("branch")).At(3.1f, 6.05f).Flipped();
        var quarrel = stage.Group("Quarrel");
        foreach (var side in (int[])[-1, 1])
        {
            stage.Item(Cast.Cat["angry"].Coloured(Palette.Grey)).StandingAt(3 * side, 6.1f).Height(1.8f)
                .Ticklish(Sounds.Meow).Reacting();
            quarrel.Speech(Term("Cat"), 3.1f, mirrored: side > 0).At(1.75f * side, 8.85f);
        }

        stage.Picture(Own("seesaw")).StandingAt(0, 1.9f);
        var selection = stage.Patch(Palette.Blue.WithAlpha(0.4f)).Rounded(0.15f).Sized(3.3f, 2.6f).At(0, 4.5f);
        selection.FillAmount = 0;
        var things = stage.Group("Things");
        things.RedHerring(Cast.Sheep, Sounds.Pop).StandingAt(-2.6f, 0.2f).Height(2).Reacting();
        things.RedHerring(Cast.Watermelon["whole"], Sounds.Knock).StandingAt(0.1f, 0.2f).Height(1.35f);
        things.RedHerring(Cast.Turtle, Sounds.Pop).StandingAt(2.6f, 0.2f).Height(1.6f).Reacting();
        var pressed = new ButtonPressedState();
        var pig = things.RedHerring(Cast.Pig["sad"], Sounds.Oink).At(0, 4.4f).Height(2.4f).Flipped()
            .With(pressed).Reacting("cheer");
        var copy = things.Item(Cast.Pig["cheer"]).Height(2.4f).Hidden();

        // The button hangs from this point so that the level can move the two as one; where the
        // point stands now is where the button comes to rest.
        var holder = stage.Point(0, 6.75f).Hidden();
        var clicks = new ButtonPressedState();
        holder.Button(Palette.White).Sized(3.2f, 1.15f).WithWords(Term("Copy"), Own("copy")).With(clicks);
        // Goes from 0 to 1 over the level's hold time. Once the level has disabled the pig's input
        // it stays at 1, even after the finger lifts.
        stage.Watch(() => pig.m_isInputDisabled ? 1 : pressed.m_pressedTime / GameLevel_CopyPig.k_holdSeconds, share =>
        {
            // A new press must stop the drain left over from the last one, or both would set the
            // fill.
            selection.KillTweens();
            // Let go after 1 second, the patch stays half full for 1.5 seconds and then drains
            // while the pig asks for more. Let go after 0.4 seconds, it stood at 0.2 and empties
            // at once. A drag empties it without a remark.
            if (share == 0 && selection.FillAmount > k_earnestShare && !pig.IsDragging())
            {
                selection.FillTo(0, 1).After(1.5f);
                pig.Says(Term("Longer"));
            }
            else
                selection.FillAmount = share;
        });
        // The request for a longer press no longer applies once the button is out.
        stage.When(() => holder.IsActive, () => Remark.OnStage.Hush());
        stage.When(() => copy.Node.IsActive, () =>
        {
            Sounds.Oink.Play();
            selection.Hide();
            holder.Hide();
            quarrel.Hide();
        });
        return new GameLevel_CopyPig { m_originPigPressedTimeState = pressed, m_copyPig = copy, m_buttonClickState = clicks };
    }
}
