/*
 * Builds the ship, the sea and the rope ladder, with one shark and girl for the chase and a hidden
 * pair for the ending. The chase is a single clip that moves swimmer and shark, and its event
 * tells the controller when the ladder has been missed. The controller has to exist before that
 * clip, which calls one of its methods.
 */
using Morlo.NoggleNS.EscapeFromSharkNS;

namespace Morlo.NoggleNS;

public sealed class EscapeFromSharkScene : LevelScene
{
    const float k_ladderX = 1.9f, k_deck = 6.55f, k_swimY = 3.85f;
    const float k_missSeconds = 9, k_chaseSeconds = 11;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("open-sea"));
        var view = stage.Clipped();
        view.Picture(Own("ship")["cabin"]).StandingAt(0.9f, 2.15f);
        view.Picture(Cast.Grandpa["worried"]).Height(3.3f).StandingAt(-0.2f, 5.7f).Reacting("cheer")
            .Picture(Own("cap")).At(0, 1.4f);
        view.Picture(Own("ship")["hull"]).StandingAt(0.9f, 2.15f);
        var stair = Ladder(view);
        var captain = stage.Point(-0.2f, 8.2f);
        // Gives the hint only when the roll is let go before the ladder has come down.
        stair.WhenHeld(isHeld =>
        {
            if (!isHeld && !stair.m_isCanReach)
                captain.Says(Term("Pull"));
        });

        var swimmer = view.Group("Swimmer").At(-0.9f, k_swimY);
        swimmer.Picture(Cast.Girl["scared"]).Height(2.6f).Swaying(5, 0.8f).Picture(Own("swim-ring")).At(0, -0.42f);
        // Has no place of its own yet, since the controller sets it beside the ladder before
        // showing it.
        var climber = view.Picture(Cast.Girl["cheer"]).Height(2.6f).Hidden();
        var shark = view.Picture(Cast.Shark).Width(3.5f).Flipped().At(-3.7f, 2.85f);
        // The tiling has to match the number of waves in the picture, as the strip's shift is
        // worked out from it.
        view.Picture(Own("waves")).StandingAt(0, 0).With(new EscapeFromShark_Sea { m_tiling = 7, m_speed = -0.3f });
        view.Picture(Cast.Crab["surprised"]).Height(1.1f).StandingAt(-1.3f, 0.35f).Reacting();
        var fedShark = view.Group("Fed shark").Hidden();
        fedShark.Picture(Cast.Shark["happy"]).Width(3.5f).Flipped().At(0, 0.7f);
        fedShark.Picture(Own("swim-ring")).At(1.75f, 0.85f).Turned(75).With(new PopIn());

        // None of these three items helps: the level sends each back when it is dropped.
        stage.Item(Cast.Bucket.Coloured(Palette.Yellow)).Height(1.2f).StandingAt(-1.75f, k_deck).Draggable();
        stage.Item(Own("anchor")).At(-1.5f, 5.85f).Height(1.2f).Draggable();
        stage.Item(Cast.Steak).Height(0.8f).StandingAt(3.3f, k_deck - 0.05f).Draggable();

        var controller = view.Add(new EscapeFromShark_Controller
        {
            m_track = view.Add<Animator>(),
            m_stair = stair,
            m_stairSavePoint = stair,
            m_swimmerTransform = swimmer,
            m_climbTransform = climber,
            m_shark1Transform = shark,
            m_shark2Transform = fedShark,
        });
        // The moves are offsets from where each actor starts. The swimmer, from X -0.9, passes the
        // ladder at 1.9 after about 7 seconds and is at 2.7 when the miss is reported at 9, so the
        // ladder can still save her in between. The last two seconds let the chase run on after a
        // miss.
        controller.m_track.State(EscapeFromShark_Controller.k_chase, new Clip(k_chaseSeconds).Eased(Ease.Linear)
            .Move(swimmer, (0, -0.1f, 0), (k_missSeconds, 3.6f, 0), (k_chaseSeconds - 0.7f, 6.5f, 0))
            .Move(shark, (0, 0.1f, 0), (k_missSeconds, 2.9f, 0), (k_chaseSeconds, 10, 0))
            .Event(k_missSeconds, controller.OnMissTheSavePoint));
        return new GameLevel_EscapeFromShark { m_controller = controller };
    }

    /// <summary>
    /// The roll starts about 0.8 below the ladder's origin and must get to 1.9 below it. At no more
    /// than 0.05 a drag step, that takes some 22 steps.
    /// </summary>
    EscapeFromShark_Stair Ladder(Node view)
    {
        var ladder = view.Group("Ladder").At(k_ladderX, k_deck);
        var window = ladder.Zone(1.6f, 4).StandingAt(0, -0.7f);
        // The ladder picture stays put and shows only inside the window, so lowering the window
        // uncovers more of it and takes the roll along.
        ladder.Picture(Own("rope-ladder")).Pivoted(0.5f, 1).At(0, 0.2f).Solid().With(new Mask { Window = window });
        var roll = window.Picture(Own("ladder-roll")).Anchored(0.5f, 0).At(0, -0.1f);
        roll.Zone(1.6f, 1.3f).Touchable();
        return ladder.Add(new EscapeFromShark_Stair
        {
            m_stairMaskTransform = window,
            m_stairSourceTransform = roll,
            m_targetPointTransform = ladder.Point(0, -1.9f),
        });
    }
}
