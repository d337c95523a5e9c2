/*
 * Builds an attic with five large cartons and one small box that sits beside the level title. The
 * small box carries the Target tag, and its group is moved by the layout component. Cartons slide
 * and open to show what is inside, while a right answer opens the small box and lets a cat out.
 */
using Morlo.NoggleNS.ClickTheBoxOnTheRightNS;

namespace Morlo.NoggleNS;

public sealed class ClickTheBoxOnTheRightScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("attic"));
        var bowl = stage.Picture(Own("fishbowl")).StandingAt(2.8f, 3.75f);
        var fish = bowl.Picture(Cast.Fish).At(0, -0.15f).Height(1.05f).Reacting("surprised", "happy");
        bowl.AsItem().WhenTapped(_ => fish.Punch());

        Carton(-2.4f, 6.85f, 2.1f, Cast.Spider["happy"]);
        Carton(0.1f, 6.85f, 1.7f, Cast.Book);
        Carton(-2.1f, 3.65f, 2.3f, Cast.Mouse["happy"]);
        Carton(-2.4f, 0.5f, 2.7f, Cast.Dog["happy"]);
        Carton(0.5f, 1, 2, Cast.Ball);

        var beside = stage.Group("Beside");
        // The component moves the whole group, so the box keeps its own small offset within it.
        beside.Add(new ClickTheBoxOnTheRight_Layout { m_objectToMoveTr = beside });
        var box = beside.Item(Cast.Box).At(0, -0.2f).Width(1).Tagged("Target");
        var cat = stage.Picture(Cast.Cat["happy"]).Height(2).Scaled(0.2f).Hidden();
        stage.WhenRight(() =>
        {
            Sounds.Meow.Play();
            box.SetLook("open");
            // The box's place is read at this moment because the layout sets it while the level
            // runs. The cat is moved there before it is shown, still at a fifth of its size.
            cat.Position = box.Position;
            cat.Show();
            cat.ScaleTo(1, 0.5f);
            cat.HopTo(new Vector2(2.5f, 7.9f), 1, 0.5f);
        });
        return new GameLevel_ClickTheBoxOnTheRight();

        void Carton(float x, float y, float height, Picture content)
        {
            var carton = stage.Item(Cast.Box).StandingAt(x, y).Height(height);
            // Sizes follow the carton: one 2 high holds a picture 0.9 high, raised by 0.28.
            var inside = carton.Picture(content).Height(0.45f * height).StandingAt(0, 0.14f * height).PopsIn();
            carton.With(new ClickTheBoxOnTheRight_DragBox { m_targetTransformToDrag = carton }).WhenTapped(_ =>
            {
                carton.SetLook("open");
                inside.Show();
            });
        }
    }
}
