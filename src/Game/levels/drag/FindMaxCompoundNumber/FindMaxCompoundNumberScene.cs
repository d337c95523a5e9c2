/*
 * Lays out five number cards, a panel to line them up in, and the keys to clear or submit the row.
 * NumberCompoundCtrl on the panel does the lining up and the judging. When the answer is right,
 * the scene hides both noughts and shows the infinity sign in their place.
 */
using Morlo.NoggleNS.FindMaxCompoundNumberNS;

namespace Morlo.NoggleNS;

public sealed class FindMaxCompoundNumberScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Space);
        stage.Picture(Own("moonscape")).StandingAt(0, 1.3f);
        stage.Picture(Own("telescope")).StandingAt(-0.2f, 1.55f);
        var owl = stage.Picture(Cast.Owl["worried"]).StandingAt(-2.5f, 1.55f).Height(2.4f).Reacting("happy");
        stage.Picture(Cast.Earth).At(2.8f, 3.4f).Height(1.5f);
        var panel = stage.Picture(Own("panel")).At(0, 7.95f).Node;
        var (clear, submit) = stage.AnswerKeys(Palette.Purple);
        List<NumberLevelItem> noughts = [];
        foreach (var (place, number) in new[] { 0, 9, 7, 8, 0 }.Index())
        {
            // Cards stand 1.5 apart from x = -3 to 3, with every second one 0.35 lower, so the
            // noughts start at the two ends.
            var card = stage.Zone(1.3f, 1.7f).Named($"{number}").At(-3 + 1.5f * place, place % 2 == 0 ? 5.5f : 5.15f);

            // The letter is rounder than the digit, and so are the loops that two of them make.
            var label = card.Text(number == 0 ? "O" : $"{number}", 1.8f).Sized(2, 2.8f).Tinted(Palette.Yellow);
            // The label goes along with the card because the row is spaced by the width of the
            // text, not by that of the card.
            var item = card.AsItem(new NumberLevelItem { m_number = number, m_numberLabel = label }).Draggable();
            item.WhenTapped(_ => label.Punch());
            if (number == 0)
                noughts.Add(item);
            if (number == 8)
                item.WhenTwisted(() =>
                {
                    label.Shake(0.06f, 0.4f);
                    owl.SaysBelow(Term("Upright"), seconds: 5);
                });
        }

        var infinity = stage.Picture(Own("infinity")).At(0, 7.85f).PopsIn();
        stage.WhenRight(() =>
        {
            Sounds.Sparkle.Play();
            // The list is full by the time this runs, so both cards are hidden.
            noughts.ForEach(nought => nought.Hide());
            infinity.Show();
        });
        return new GameLevel_FindMaxCompoundNumber
        {
            m_numberCompound = panel.Add(new NumberCompoundCtrl
            {
                m_targetPositionTransform = panel,
                m_buttonClear = clear,
                m_buttonSubmit = submit,
                m_combineNumberOffset = 0.22f,
            }),
        };
    }
}
