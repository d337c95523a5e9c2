/*
 * Sets up a race between a dog, a snail and a tortoise in three lanes, with spectators and a cheer
 * button that has no effect on speed. Each runner is an item that can be dragged, which is how the
 * dog can get ahead. HelpDogWin_Controller receives the runners and zones and runs the race.
 */
using Morlo.NoggleNS.HelpDogWinNS;

namespace Morlo.NoggleNS;

public sealed class HelpDogWinScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("track"));
        stage.Picture(Cast.Pig).StandingAt(-2.7f, 7.75f).Height(1.8f).Reacting("cheer");
        stage.Picture(Cast.Rabbit).StandingAt(-0.6f, 7.75f).Height(2.1f).Reacting("cheer");
        stage.Picture(Cast.Penguin).StandingAt(1.1f, 7.75f).Height(1.8f).Reacting("cheer");
        stage.Picture(Icons.Trophy).StandingAt(3.05f, 7.75f).Height(1.4f);
        // Each front edge starts at x = -1.5 and the finish is at 3.1, which is 4.6 units. At
        // these speeds the snail needs about 11 seconds, the tortoise 12 and the dog 33, so left
        // alone the dog loses.
        var snail = Runner(Cast.Snail, 6.65f, 2.1f, speed: 0.42f);
        var dog = Runner(Cast.DogRunning["sad"], 4.65f, 2.5f, speed: 0.14f).Tagged("Dog");
        var tortoise = Runner(Cast.Turtle, 2.55f, 2.5f, speed: 0.38f);
        var shout = stage.Button(Palette.Yellow).Sized(4.4f, 1.1f).At(0, 0.78f).WithWords(Term("Cheer"));
        shout.OnClick(() =>
        {
            Sounds.Woof.Play();
            dog.Punch(0.1f);
        });
        // The zone of size zero is a placeholder that the controller sizes and positions when the
        // game starts.
        return new GameLevel_HelpDogWin
        {
            m_controller = stage.Node.Add(new HelpDogWin_Controller
            {
                m_animals = [dog, snail, tortoise],
                m_roadRectTransform = stage.Zone(Stage.Width, 6.8f).At(0, 4.6f),
                m_roadBoundsRectTransform = stage.Zone(0, 0),
                m_targetWinTransform = stage.Point(3.1f, 0),
            }),
        };

        HelpDogWin_Animal Runner(Picture picture, float y, float length, float speed)
        {
            // Half the length is taken off so that fronts line up whatever the length: a runner
            // 2.5 long is centred at -2.75 and ends at -1.5. The height is scaled by the same
            // factor as the width.
            var body = stage.Group(picture.Name).Sized(picture.Size * (length / picture.Size.X)).At(-1.5f - length / 2, y);
            body.Picture(picture).Width(length).Flipped().Swaying(3, 0.6f)
                .Reacting(picture.Name == Cast.DogRunning.Name ? "happy" : "surprised");
            return body.AsItem(new HelpDogWin_Animal { m_speed = speed }).Draggable()
                .WithInput(input => input.m_clampDistanceToEdge = 1.5f).Ticklish();
        }
    }
}
