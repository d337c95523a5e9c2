/*
 * Builds a rock-paper-scissors booth with a robot hand, a draggable player hand, three gesture
 * buttons and a submit button. The input component records clicks, and the controller turns them
 * into gestures and judges the round. Dropping the player's hand on the robot's is handled by the
 * level, which marks that hand as the one to answer second. The two hand objects are shared by all
 * of these and by the handlers that keep the score and speak.
 */
using Morlo.NoggleNS.FingerGuessingNS;
using HandType = Morlo.NoggleNS.FingerGuessingNS.FingerGuessing_Type.Type;

namespace Morlo.NoggleNS;

public sealed class FingerGuessingScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("fairground"));
        stage.Picture(Cast.Robot).Height(4.9f).StandingAt(1.85f, 4.3f).Reacting("dizzy", "happy");
        stage.Picture(Own("booth")).StandingAt(0, 0);

        var board = stage.Card(Palette.Navy).Sized(3.2f, 2.2f).At(-1.9f, 7.55f);
        board.Words(Term("You"), 0.4f).Sized(1.3f, 0.6f).At(-0.75f, 0.6f).Tinted(Palette.White);
        board.Words(Term("Robot"), 0.4f).Sized(1.3f, 0.6f).At(0.72f, 0.6f).Tinted(Palette.White);
        var mine = board.Text("0", 1).Sized(1.4f, 1.4f).At(-0.75f, -0.3f).Tinted(Palette.Yellow);
        var wins = 99;
        var his = board.Text($"{wins}", 1).Sized(1.4f, 1.4f).At(0.72f, -0.3f).Tinted(Palette.Yellow);
        stage.WhenRight(() => mine.Text = "1");

        var voice = stage.Point(1.85f, 8.2f);
        var aiHand = Hand(stage, "robot-hand", 2.2f);
        aiHand.Flipped();
        var playerHand = Hand(stage, "own-hand", -2.2f).Draggable();
        // A draw leaves the score alone, and so does a robot hand with no gesture yet. A lost
        // round takes it from 99 to 100.
        stage.WhenWrong(() =>
        {
            if (aiHand.m_currentHandType != playerHand.m_currentHandType && aiHand.m_currentHandType != HandType.None)
            {
                his.Text = $"{++wins}";
                voice.Says(Term("Copies"));
            }
        });
        aiHand.WhenTapped(_ => voice.Says(Term("Copies")));
        // The hint is for a hand held before a gesture is chosen. After a hand-over the hand shows
        // none either, but m_isGoodHand keeps the hint away.
        playerHand.WhenHeld(isHeld =>
        {
            if (isHeld && playerHand.m_currentHandType == HandType.None && !playerHand.m_isGoodHand)
                voice.Says(Term("Pick"));
        });

        var input = stage.Node.Add(new FingerGuessing_Input
        {
            m_rockButton = Choice(stage, HandType.Rock, -3),
            m_paperButton = Choice(stage, HandType.Paper, -1.25f),
            m_scissorButton = Choice(stage, HandType.Scissor, 0.5f),
            m_submitButton = stage.Button(Palette.Green).Sized(2.3f, 1.6f).At(2.65f, 1).WithWords(Term("Go")),
        });
        var controller = new FingerGuessing_Controller { m_playerHand = playerHand, m_aiHand = aiHand, m_input = input };
        return new GameLevel_FingerGuessing { m_controller = stage.Node.Add(controller) };
    }

    Button Choice(Stage stage, HandType type, float x)
    {
        var key = stage.Button(Palette.White).Sized(1.6f, 1.6f).At(x, 1);
        // The look is found by the enum member's name, so renaming a gesture means renaming its
        // picture as well.
        var icon = key.Face.Picture(Own("own-hand")[$"{type}"]).Height(1.3f);
        if (type == HandType.Rock)
            icon.Height(1.7f).At(0, 0.32f);
        return key;
    }

    FingerGuessing_Hand Hand(Stage stage, string drawing, float x)
    {
        var zone = stage.Zone(2.3f, 3).At(x, 4.1f);
        return zone.AsItem(new FingerGuessing_Hand { m_image = zone.Picture(Own(drawing)).StandingAt(0, -1.55f).Turned(-8) });
    }
}
