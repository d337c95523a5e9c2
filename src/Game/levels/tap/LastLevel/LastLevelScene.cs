/*
 * Stages the closing scene, in which curtains open on a cast that bows and can be thanked. Compose
 * places everything up front; the level's start event then opens the curtains and, after
 * k_openingSeconds, starts the sound, confetti, entrances and bows. The homes dictionary links the
 * two steps, since it keeps the places that the outer performers must slide back to.
 */
using Morlo.NoggleNS.LastLevelNS;

namespace Morlo.NoggleNS;

public sealed class LastLevelScene : LevelScene
{
    const float k_openingSeconds = 1.1f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        // Created first because the map button and the start event below both hook into it.
        var level = new GameLevel_LastLevel();
        stage.Backdrop(Own("theatre"));
        stage.Stroke(new(-1.7f, 9.8f), new(-1.7f, 8.6f));
        stage.Stroke(new(1.7f, 9.8f), new(1.7f, 8.6f));
        stage.Picture(Own("banner")).At(0, 8.3f).Words(Term("Banner"), 0.52f).Sized(3.9f, 0.8f).At(0, 0.17f);
        var cast = Company(stage.Group("Company"));

        // The ends of the line wait in the wings until the curtains are open, or the opening would cut them into slivers.
        var homes = cast.ToDictionary(one => one, one => one.Node.AnchoredPosition);
        // Four performers stand further than 2 from the middle: giraffe, grandpa, monkey and
        // penguin.
        var wings = cast.Where(one => MathF.Abs(homes[one].X) > 2).ToArray();
        foreach (var one in wings)
            one.Node.AnchoredPosition = homes[one] with { X = MathF.CopySign(Stage.Width / 2 + 1.8f, homes[one].X) };

        var front = stage.Clipped();
        var confetti = Confetti(front);
        Image[] curtains =
        [
            front.Picture(Own("curtain")).Pivoted(0, 1).At(-Stage.Width / 2, Stage.Height),
            front.Picture(Own("curtain")).Pivoted(0, 1).At(Stage.Width / 2, Stage.Height).Flipped(),
        ];
        front.Picture(Own("proscenium")).StandingAt(0, 0);
        stage.Button(Palette.Yellow).Sized(4.2f, 0.98f).At(0, 0.6f).WithWords(Term("Map"), Icons.Map).Clicked +=
            level.OnGotoLevelSelectionClick;
        Bouquet(Palette.Pink, -3.1f, -18);
        Bouquet(Palette.Orange, 3.1f, 18);

        level.m_onGameStartEvent += () =>
        {
            // Both pivots sit on the outer edges of the stage, so shrinking the width to 13% draws
            // each curtain outwards.
            foreach (var curtain in curtains)
                curtain.ResizeTo(curtain.Node.Size * new Vector2(0.13f, 1), k_openingSeconds).Eased(Ease.InOutSine).After(0.2f);
            // The curtains start 0.2 seconds late, so this runs while they finish the last of
            // their move.
            stage.Later(k_openingSeconds, () =>
            {
                Sounds.Win.Play();
                confetti.Play();
                foreach (var one in wings)
                    one.SlideVia((one.Node.AnchoredPosition + homes[one]) / 2 + new Vector2(0, 0.8f), homes[one], 0.7f);
                // The delays come from homes because the outer performers are still off stage.
                // They grow from left to right: 0.68 seconds for the monkey at -2.65, 1.32 for the
                // penguin at 2.7.
                foreach (var performer in cast)
                    performer.Bow(delay: 1 + 0.12f * homes[performer].X);
            });
        };
        return level;

        // A drop may touch several performers or none: the last match in cast gives thanks, and
        // with no match nobody does.
        void Bouquet(Color color, float x, float degrees) =>
            stage.Item(Own("bouquet").Coloured(color)).At(x, 0.85f).Turned(degrees).Draggable()
                .m_input?.m_onLevelItemDragEndEvent += (_, point) => cast.LastOrDefault(one => one.Node.Contains(point))?.Thank();
    }

    static LastLevel_Performer[] Company(Node boards)
    {
        // Listed from the back row to the front, which Bouquet relies on to pick the nearer of two
        // overlapping performers.
        return
        [
            Performer(Cast.Giraffe["happy"], 2.5f, 3.85f, 3.9f, Sounds.Boing),
            Performer(Cast.Grandpa["cheer"], -2.6f, 3.85f, 3.4f, Sounds.Ding),
            Performer(Cast.Bear["cheer"], -0.95f, 3.85f, 3, Sounds.Roar),
            Performer(Cast.Robot["cheer"], 0.85f, 3.85f, 2.8f, Sounds.Zap),
            Performer(Cast.Monkey["cheer"], -2.65f, 1.95f, 2.3f, Sounds.Squeak),
            Performer(Cast.Penguin["cheer"], 2.7f, 1.95f, 2.1f, Sounds.Horn),
            Performer(Cast.Girl["cheer"], -0.95f, 1.75f, 2.9f, Sounds.Sparkle),
            Performer(Cast.Boy["cheer"], 1, 1.75f, 2.9f, Sounds.Jump),
            Performer(Cast.Duckling["happy"], 0.03f, 1.55f, 1.1f, Sounds.Quack),
        ];

        LastLevel_Performer Performer(Picture who, float x, float y, float height, SoundClip voice) =>
            boards.Item(who, new LastLevel_Performer { m_voice = voice }).StandingAt(x, y).Height(height)
                .WhenTapped(one => one.Thank());
    }

    static Particles Confetti(Node parent) => parent.Confetti(new Particles
    {
        Rate = 36,
        Duration = 4,
        Lifetime = (2.5f, 3.5f),
        Direction = -90,
        Spread = 180,
        Speed = (1, 7),
        Drag = 1.5f,
        Gravity = 3,
        Size = (0.14f, 0.24f),
    }).At(0, 10);
}
