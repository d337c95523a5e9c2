/*
 * Lays out a rooftop level where a boy is shaken until a dizzy picture with four stars on it
 * replaces the worried one. Both pictures hang on the one item tagged "Boy", and the level's OnTap
 * looks for that tag once the shaking is done. The swap is split in two: the level's coroutine
 * shows the dizzy node, while the m_onShaken callback given here hides the steady one and the
 * speech.
 */
namespace Morlo.NoggleNS;

public sealed class WhereIsTheStarScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("rooftop"));
        Cloud(-2.5f, 8.8f, 2.9f);
        Cloud(0.45f, 9.05f, 2.4f);
        Cloud(2.75f, 7.9f, 2.4f);
        var telescope = stage.Item(Own("telescope")).StandingAt(1.9f, 0.9f).WhenTapped(_ => Sounds.Creak.Play());
        telescope.Picture(Cast.Owl["asleep"]).StandingAt(0.75f, 1.72f).Height(1.3f).Turned(12).Reacting("surprised", wrong: null);
        var books = stage.Picture(Own("books")).StandingAt(-2.2f, 0.8f);

        var boy = stage.Zone(2.8f, 4.2f).StandingAt(-2.2f, 3.1f).AsItem().Tagged("Boy").WhenTapped(boy =>
        {
            Sounds.Boing.Play();
            boy.Shake(0.08f, 0.5f);
            books.Shake(0.05f, 0.5f);
        });
        var steady = boy.Picture(Cast.Boy["worried"]).Height(4.2f);
        var dizzy = boy.Picture(Cast.Boy["dizzy"]).Height(4.2f).Hidden();
        (float, float, float)[] stars = [(-1.25f, 1.5f, 0.8f), (-0.55f, 2.25f, 0.95f), (0.6f, 2.3f, 0.85f), (1.35f, 1.5f, 1)];
        // The size serves both as the star's height and as the second argument of Swaying, so
        // resizing a star also alters its sway.
        foreach (var (x, y, size) in stars)
            dizzy.Picture(Cast.Star).At(x, y).Height(size).Touchable().Swaying(20, size);
        var remark = stage.Speech(Term("Boy"), 3).At(0.1f, 6.7f);

        return new GameLevel_WhereIsTheStar
        {
            m_boyfaceGameObject = dizzy.Node,
            m_onShaken = () =>
            {
                Sounds.Tweet.Play();
                steady.Hide();
                remark.Hide();
                books.Shake(0.15f, 0.8f);
            },
        };

        // Lowers the given y by 0.3, so a cloud asked for at 8.8 stands at 8.5.
        void Cloud(float x, float y, float width) =>
            stage.RedHerring(Cast.Cloud).At(x, y - 0.3f).Width(width);
    }
}
