/*
 * Puts a piggy bank and three loose coins on a desk, and prepares the hidden wreck that the level
 * shows when the bank breaks. The level reports each swallowed coin through its event, and the
 * handler here answers with sound, look and groan. The wreck then spills twelve coins to be
 * counted, and the right answer puts the two halves together again.
 */
namespace Morlo.NoggleNS;

public sealed class HowManyCoinInPiggyBankScene : LevelScene
{
    /// <summary>
    /// The bank and its wreck share this place, so the bank has to be back here when it breaks, or
    /// the halves would appear somewhere else.
    /// </summary>
    static readonly Vector2 s_bankPlace = new(0, 5.6f);

    /// <summary>Where the coins come to rest, none covering another.</summary>
    static readonly Vector2[] s_spill =
    [
        new(-3.3f, 3.5f), new(-2.1f, 3.25f), new(-0.85f, 3.5f), new(0.45f, 3.55f), new(1.75f, 3.25f), new(3.2f, 3.55f),
        new(-2.95f, 2.4f), new(-1.45f, 2.35f), new(-0.2f, 2.5f), new(1, 2.4f), new(2.25f, 2.3f), new(3.35f, 2.5f),
    ];

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("desk"));
        var desk = stage.Group("Desk");
        var wreck = Wreck(stage, desk);
        var bank = desk.Group("Stand").Item(Own("piggy-bank")).At(s_bankPlace).Draggable().With(new ClickToBreakDetection());
        bank.WhenTapped(_ =>
        {
            bank.Punch(0.04f, 0.15f);
            Sounds.Coins.Play();
        });
        var groan = bank.Speech(Term("Full"), 3.7f).At(1.3f, 3).PopsIn();
        foreach (var (x, y) in ((float, float)[])[(-1.9f, 2.65f), (0, 2.3f), (1.9f, 2.65f)])
            desk.Item(Cast.Coin).At(x, y).Height(1.15f).Tagged("Coin").Draggable();

        // The slot is a zone on the bank itself, so it follows when the bank is dragged.
        var level = new GameLevel_HowManyCoinInPiggyBank
        {
            m_piggyBank = bank,
            m_piggyBankDropEntry = bank.Zone(1.6f, 1).Named("Slot").At(0.33f, 1.4f).Add<NQ_LevelItem>(),
            m_breakAnimation = wreck,
            m_input = stage.NumberField(color: Palette.Sky),
        };
        level.m_onCoinDroppedEvent += isFull =>
        {
            bank.Punch(0.06f);
            Sounds.Coins.Play();
            bank.SetLook(isFull ? "full" : "calm");
            groan.SetActive(isFull);
        };
        return level;
    }

    /// <summary>
    /// Makes the broken bank, hidden at first. "Break" is its animator's only state, and the level
    /// starts it by showing the node.
    /// </summary>
    Animator Wreck(Stage stage, Node desk)
    {
        var wreck = desk.Group("Wreck").Hidden();
        var back = wreck.Picture(Own("back-half")).At(s_bankPlace);
        var front = wreck.Picture(Own("front-half")).At(s_bankPlace);
        var plaster = wreck.Picture(Own("plaster")).At(0, 6.4f).Turned(-12).PopsIn();
        var burst = new Clip(0.7f).Event(0, () => Sounds.Crash.Play()).Eased(Ease.OutBack)
            .Move(front, (0, 0, 0), (0.4f, -1, 0.55f)).Turn(front, (0, 0), (0.4f, 10))
            .Move(back, (0, 0, 0), (0.4f, 1, 0.55f)).Turn(back, (0, 0), (0.4f, -10))
            .Eased(Ease.OutBounce);
        foreach (var (order, place) in s_spill.Index())
        {
            // Clip moves are offsets from the start, so the first coin flies (-3.3, 3.5) - (0,
            // 5.6) = (-3.3, -2.1). Each lands 0.02 after the one before, the last at 0.67, inside
            // the clip's 0.7; a longer spill needs a longer clip.
            var flight = place - s_bankPlace;
            burst.Move(wreck.Picture(Cast.Coin).At(s_bankPlace), (0, 0, 0), (0.45f + 0.02f * order, flight.X, flight.Y));
        }

        var animator = wreck.Add(new Animator().State("Break", burst));
        stage.WhenRight(() =>
        {
            front.SetLook("happy");
            foreach (var half in (Image[])[front, back])
            {
                // The plaster appears only after the halves have met. The coins stay where they
                // fell, still there to count.
                half.MoveTo(s_bankPlace + new Vector2(0, 0.5f), 0.35f).Then(plaster.Show);
                half.TurnTo(0, 0.35f);
            }
        });
        return animator;
    }
}
