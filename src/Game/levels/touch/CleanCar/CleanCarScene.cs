/*
 * Sets up a muddy car whose splats shrink as a finger rubs them. Each splat carries a
 * DirtyCar_Dirt and hangs below the mud picture, which DirtyCar hides when no dirt is left. The
 * scene itself cleans nothing: it watches each dirt level to resize the splat and play a squeak.
 */
using Morlo.NoggleNS.CleanCarNS;

namespace Morlo.NoggleNS;

public sealed class CleanCarScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Farm);
        var car = stage.Picture(Own("car")).StandingAt(0, 1.8f).Touchable();
        var mud = car.Picture(Own("grime"));
        Splat(-1.1f, 1.3f, 20);
        Splat(1.1f, 1.2f, 140);
        Splat(-2, -0.6f, 260);
        Splat(0, -0.75f, 70);
        Splat(2, -0.55f, 190);
        // The splat chained to the pig has no DirtyCar_Dirt and is outside the car's tree, so it
        // does not count towards the win.
        stage.Item(Cast.Pig["cheer"]).StandingAt(-0.9f, 6.3f).Height(2.4f).Flipped().Ticklish(Sounds.Oink).Reacting("sad")
            .Picture(Own("splat")).At(0.65f, -0.05f).Height(0.95f);
        var taunt = stage.Speech(Term("Pig"), 3.5f).At(2.25f, 8.6f);
        stage.Item(Cast.Hen["worried"]).StandingAt(3.05f, 0.1f).Height(2).Ticklish(Sounds.Tweet).Reacting();
        stage.RedHerring(Cast.Bucket, Sounds.Knock).At(-2.9f, 1).Height(1.7f).Turned(-75);

        var gleam = stage.Zone(5, 3).At(0, 4).Add(new Particles
        {
            Picture = Icons.Sparkle,
            Burst = 10,
            Lifetime = (1.5f, 2),
            Speed = (0.2f, 0.6f),
            Size = (0.4f, 0.8f),
        });
        stage.WhenRight(() =>
        {
            Sounds.Sparkle.Play();
            car.SetLook("happy");
            taunt.Hide();
            gleam.Play();
        });
        // DirtyCar goes on the car's own node, since it gathers the dirts from below the node it
        // sits on.
        return new GameLevel_CleanCar { m_dirtyCar = car.Node.Add(new DirtyCar { m_dirtyGameObject = mud }) };

        void Splat(float x, float y, float degrees)
        {
            // The radius stays at 1.1 however far the picture has shrunk, so the last strokes are
            // no harder to land.
            var dirt = new DirtyCar_Dirt { m_dirtyRadius = 1.1f, m_defaultDirtyLevel = 14 };
            var splat = mud.Picture(Own("splat")).At(x, y).Turned(degrees).With(dirt);
            stage.Watch(() => dirt.m_currentDirtyLevel, left =>
            {
                // Runs from 1 down towards 0.4 while dirt is left, so 7 of 14 gives 0.7. Zero is a
                // case of its own, or a splat of 0.4 would remain.
                splat.Node.Scale = new Vector2(left > 0 ? float.Lerp(0.4f, 1, (float)left / dirt.m_defaultDirtyLevel) : 0);
                if (left % 5 == 0)
                    Sounds.Squeak.Play();
            });
        }
    }
}
