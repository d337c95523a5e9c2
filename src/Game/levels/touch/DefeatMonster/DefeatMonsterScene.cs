/*
 * Builds a phone's home screen on which a monster takes the place of an app. Three gesture
 * components on the monster count swipes, taps and long presses, and the level polls them. The
 * level answers through the animator, the spark template and the delete button it is given. The
 * scene adds its own reactions when the button appears and when the level is won.
 */
namespace Morlo.NoggleNS;

public sealed class DefeatMonsterScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("wallpaper"));
        App(-3, 8.8f, Icons.Mail, Palette.Blue, "whole");
        App(-1, 8.8f, Icons.Calendar, Palette.Yellow, "bitten");
        App(1, 8.8f, Icons.Music, Palette.Pink, "whole");
        App(3, 8.8f, Icons.Map, Palette.Orange, "bitten");
        // The middle of this row and the next stays free for the monster, whose tile covers X from
        // -1.8 to 1.8 and Y from 3.95 to 7.55.
        App(-3, 6.7f, Icons.Clock, Palette.Green, "bitten");
        App(3, 6.7f, Icons.Games, Palette.Sky, "whole");
        App(-3, 4.6f, Icons.Video, Palette.Cream, "whole");
        App(3, 4.6f, Icons.Heart, Palette.Yellow, "bitten");
        App(-2.7f, 1.1f, Cast.Phone, Palette.Green, "whole");
        App(-0.9f, 1.1f, Icons.Language, Palette.Cream, "whole");
        App(0.9f, 1.1f, Icons.Settings, Palette.Blue, "whole");
        App(2.7f, 1.1f, Icons.Gift, Palette.Pink, "whole");

        // These objects are both attached to the monster and passed to the level, so the counts
        // the level reads and resets are the ones the gestures raise.
        var swipe = new MorloGestureEvent_Swipe { m_minDistanceInUnit = 0.25f, m_minSpeedInUnit = 1 };
        var tap = new MorloGestureEvent_Tap();
        var longPress = new MorloGestureEvent_LongPress { m_duration = 1 };
        var monster = stage.Zone(4.2f, 4.2f).At(0, 5.75f).Touchable().With(swipe).With(tap).With(longPress);
        // Flinching and trembling act on the tile, while the level turns, moves and shrinks the
        // monster around it, so the two kinds of movement stay apart.
        var tile = monster.Card(Palette.Purple).Rounded(0.8f).Sized(3.6f, 3.6f);
        var face = tile.Picture(Cast.Monster["happy"]).Height(3.2f);
        tile.Card(Palette.Red).Rounded().Sized(1.3f, 0.8f).At(1.35f, 1.65f).Text("99+", 0.42f).Filling(0.08f)
            .Tinted(Palette.White);
        monster.Words(Term("Name"), 0.42f).Sized(3.6f, 0.6f).At(0, -2.15f);
        // A blow squashes the tile to 1.1 by 0.88 within 0.08 seconds and lets it recover by 0.3.
        // The face stays angry until 0.4, and the clip ends at 0.45 before Idle follows.
        // TakeTrigger uses up the trigger that the level sets.
        var animator = monster.Add(new Animator()
            .State("Idle")
            .State("Hit", new Clip(0.45f).Squash(tile, (0, 1, 1), (0.08f, 1.1f, 0.88f), (0.3f, 1, 1))
                .Swap(face, (0, Cast.Monster["angry"]), (0.4f, Cast.Monster["happy"])).Event(0, () => Sounds.Boing.Play()))
            .Transition(null, "Hit", animator => animator.TakeTrigger("Hit"))
            .Chain("Hit", "Idle"));

        // Sits in a pixel group because the level places and slides it in design pixels; the rest
        // of the scene is laid out in stage units.
        var delete = stage.PixelGroup("Menu").At(0, 2.7f).Button(Palette.White).Sized(420, 130)
            .WithWords(Term("Delete"), Cast.Bin).Hidden();
        // Stands where the monster's middle was, so the monster seems to have dropped into it.
        var bin = stage.Group("Bin").At(0, 5.75f).PopsIn();
        bin.Picture(Cast.Monster["dizzy"]).At(0, 1.45f).Height(1.6f).Turned(10);
        bin.Picture(Own("wastebasket")).At(0, 0.3f);
        // The monster trembles as soon as deletion is offered, and the tile is set upright again
        // at the end.
        stage.When(() => delete.Node.IsActive, () =>
        {
            face.SetLook("surprised");
            tile.Turned(-3).TurnTo(3, 0.12f).ToAndFro(16).Then(() => tile.Turned(0));
        });
        stage.WhenRight(() =>
        {
            Sounds.Fall.Play();
            delete.Hide();
            bin.Show();
        });
        // The sparks are passed as a template because the level makes a new copy for each blow; a
        // copy plays as soon as it is enabled.
        return new GameLevel_DefeatMonster
        {
            m_swipeEvent = swipe,
            m_tapEvent = tap,
            m_longPressEvent = longPress,
            m_slashParticleSystem = new Template<Particles>(node => node.Add(new Particles
            {
                Picture = Icons.Sparkle,
                Burst = 8,
                Lifetime = (0.3f, 0.4f),
                Speed = (4, 7),
                Size = (0.4f, 0.7f),
                PlaysOnEnable = true,
            })),
            m_monsterTransform = monster,
            m_monsterAnimator = animator,
            m_deleteButton = delete,
        };

        // The last offset applies to the icon and not to the tile, since Picture passes the chain
        // on to the new picture.
        void App(float x, float y, Picture icon, Color color, string look) =>
            stage.Item(Own("app")[look].Coloured(color)).At(x, y).Ticklish(Sounds.Pop).Picture(icon).Height(0.92f)
                .At(-0.04f, -0.06f);
    }
}
