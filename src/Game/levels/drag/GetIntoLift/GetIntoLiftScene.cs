/*
 * Builds the lobby with the lift, the angry rabbit and three potted plants, one of which is the
 * carrot. Pulling or tapping the rabbit only repeats her refusal, while lifting the carrot tempts
 * her. GameLevel_GetIntoLift judges where the carrot is dropped, and the handlers here change the
 * looks to match.
 */
namespace Morlo.NoggleNS;

public sealed class GetIntoLiftScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("lobby"));
        var lift = stage.Picture(Own("lift")).StandingAt(1.8f, 3.3f);
        stage.Picture(Cast.Suitcase.Coloured(Palette.Purple)).StandingAt(-3.15f, 3.25f).Height(1.4f);
        var refusal = stage.Speech(Term("No"), 2.7f).At(-1.7f, 7.6f);
        var push = new MorloGestureEvent_Drag();
        // The rabbit gets a bare drag gesture instead of Draggable, so pulling at her raises an
        // event for Refuse and does not carry her along.
        var rabbit = stage.Item(Cast.Rabbit["angry"]).StandingAt(-1.85f, 2.9f).Height(3.7f).With(push).WhenTapped(_ => Refuse());
        push.m_onDragEvent += Refuse;

        Potted(Cast.Flower.Coloured(Palette.Yellow), -2.7f).At(-2.7f, 1.9f).Height(1.9f);
        Potted(Cast.Flower, 0).At(0, 1.9f).Height(2.1f);
        var carrot = Potted(Cast.Carrot, 2.7f).At(2.7f, 1.5f).Height(2.3f);
        carrot.WhenPickedUp(() => Tempt(true));

        // Undoes the temptation after a wrong move, so the rabbit is angry and her refusal is back
        // for the next try.
        stage.WhenWrong(() => Tempt(false));
        stage.WhenRight(() =>
        {
            Sounds.Ding.Play();
            lift.SetLook("going");
            rabbit.SetLook("eating");
            carrot.Hide();
        });
        return new GameLevel_GetIntoLift
        {
            m_carrotItem = carrot,
            m_rabbitTransform = rabbit,
            m_liftRectTransform = stage.Zone(2.8f, 3.8f).At(1.8f, 5.8f),
            m_pointForCarrotInLiftTransform = stage.Point(2.85f, 4.8f),
            m_pointForRabitInLiftTransform = stage.Point(1.9f, 3.45f),
        };

        // The carrot goes through the same helper as the flowers, so nothing in its setup gives it
        // away. The pot has order 1 and covers the foot of the plant; the caller must place the
        // plant at the same x.
        NQ_LevelItem Potted(Picture plant, float x)
        {
            stage.Picture(Own("pot")).StandingAt(x, 0.2f).Ordered(1);
            return stage.RedHerring(plant);
        }

        void Refuse()
        {
            Sounds.Squeak.Play();
            refusal.Punch();
        }

        void Tempt(bool seesCarrot)
        {
            rabbit.SetLook(seesCarrot ? "surprised" : "angry");
            refusal.SetActive(!seesCarrot);
        }
    }
}
