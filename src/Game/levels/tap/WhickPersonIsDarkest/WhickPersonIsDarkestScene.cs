/*
 * Stacks a night layer over a lit party room with three costumed guests and a wall switch. The
 * layer holds the darkness and the guests' second looks, so fading that one group changes the
 * whole scene. The level plays the clips by name and is given the switch and the ghost.
 */
namespace Morlo.NoggleNS;

public sealed class WhickPersonIsDarkestScene : LevelScene
{
    const float k_switchSeconds = 0.4f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        var room = stage.Backdrop(Own("party"));
        var wallSwitch = stage.Item(Cast.WallSwitch["on"]).At(-3.2f, 7.6f).Height(1.1f);
        var blackSuit = stage.Item(Own("black-suit")).StandingAt(-2.65f, 2.1f);
        var wizard = stage.Item(Own("wizard")).StandingAt(0, 2.35f);
        var ghost = stage.Item(Own("ghost")).StandingAt(2.65f, 2.1f);

        // Starts fully transparent, which matches the level's light being on.
        var night = stage.Group("Night").Faded(0);
        night.Patch(Color.Hex(0x14152f).WithAlpha(0.94f)).Sized(Stage.Width, Stage.Height).StandingAt(0, 0);
        night.Picture(Own("lanterns")).StandingAt(0, 0);
        // Marks the switch in the dark, so the player can find it again.
        night.Patch(Palette.Orange).Rounded().Sized(0.16f, 0.16f).At(wallSwitch.Node.Center);
        Shine(blackSuit, Own("black-suit")["glowing"]);
        Shine(wizard, Own("wizard")["glowing"]);
        Shine(ghost, Own("ghost")["peering"]);

        var boo = stage.Speech(Term("Boo"), 2.4f, mirrored: true).At(2.2f, 6.95f).PopsIn();
        stage.WhenRight(boo.Show);
        return new GameLevel_WhickPersonIsDarkest
        {
            m_animator = night.Add(new Animator().State("Lit")
                .State("LightOn", Switching("on", 1, 0)).State("LightOff", Switching("off", 0, 1))),
            m_swithItem = wallSwitch,
            m_targetItem = ghost,
        };

        void Shine(NQ_LevelItem guest, Picture glow) => night.Picture(glow).At(guest.Node.Center);

        // The values are the night layer's opacity: 1 to 0 for light on, 0 to 1 for light off.
        // Backdrop, switch and sound change at the start, before the fade.
        Clip Switching(string look, float from, float to) => new Clip(k_switchSeconds)
            .Fade(night, (0, from), (k_switchSeconds, to))
            .Swap(room, (0, Own("party")[look])).Swap(wallSwitch.Node.Get<Image>()!, (0, Cast.WallSwitch[look]))
            .Event(0, () => Sounds.Switch.Play());
    }
}
