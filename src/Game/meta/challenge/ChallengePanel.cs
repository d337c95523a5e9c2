/*
 * Builds the panel of challenge sets and starts the one that is chosen. Build, reached through
 * Template, makes a row for each set in ChallengeLevelManager and then two mode rows. Each set row
 * carries a ChallengeModeInfo with its index, whose click finds this panel above it and calls
 * OnChallengeModeClick. That turns the index into a group and starts it. Closing is wired in
 * OnStart to the frame's scrim, which Build has made into a button.
 */
using Morlo.ChallengeNS;
using Morlo.LevelNS;

namespace Morlo.UINS;

/// <summary>Lists the challenge sets. No button leads here yet, and the two modes have no game behind them.</summary>
public sealed class ChallengePanel : UIPanel
{
    public required Button m_closePanel;
    public required Button m_pellinorModeButton;
    public required Button m_infinityModeClick;

    public static Template<ChallengePanel> Template { get; } = new(Build);

    public void OnChallengeModeClick(ChallengeModeInfo info) => LevelSelectionManager.Instance.StartLevel(
        new LevelName(ChallengeLevelManager.Instance.GetGroupByIndex(info.m_groupIndex), 0));

    public override void OnBackKeyClick() => Close();

    protected override void OnStart()
    {
        base.OnStart();
        m_closePanel.Clicked += () => Close();
    }

    static ChallengePanel Build(Node node)
    {
        var sets = ChallengeLevelManager.Instance.m_levels;
        // Each set adds 220, its row of 190 plus the list's spacing of 30, so three sets give a
        // height of 1300. A change to either number has to be carried over here.
        var frame = PanelFrame.Card(node, "Challenge_Title", 900, 640 + 220 * sets.Count, Palette.Red);
        var list = frame.Body.Group("Modes").Filling(0, 40, 0, 100).With(new Column { Spacing = 30 });
        // The loop variables are new in each round, so the text functions below keep the index and
        // set of their own row.
        foreach (var (index, set) in sets.Index())
        {
            var button = Row(list, Palette.Yellow, Icons.Trophy, 190).Named("Challenge");
            Line(button, 56, 30).TextSource = () => string.Format(Localization.Get("Challenge_Set"), index + 1);
            Line(button, 40, -38).TextSource = () => string.Format(Localization.Get("Challenge_Count"), set.m_levels.Count);
            button.With(new ChallengeModeInfo { m_button = button, m_groupIndex = index });
        }

        var pellinor = Row(list, Palette.White, Icons.Crown, 170);
        Line(pellinor, 52, 0).Term = "Challenge_Pellinor";
        var infinity = Row(list, Palette.White, Icons.Restart, 250);
        Line(infinity, 52, 64).Term = "Challenge_Infinity";
        // The labels are made empty here, and InfinityModeInfo gives them their text when it
        // starts.
        infinity.With(new InfinityModeInfo { m_levelLabel = Line(infinity, 46, -8), m_bestScoreLabel = Line(infinity, 46, -68) });
        return node.Add(new ChallengePanel
        {
            m_closePanel = frame.Scrim.Node.Add<Button>(),
            m_pellinorModeButton = pellinor,
            m_infinityModeClick = infinity,
        });
    }

    static Button Row(Node list, Color color, Picture icon, float height)
    {
        var button = list.Button(color).Sized(760, height);
        button.Face.Picture(icon).Height(116).At(-276, 0);
        return button;
    }

    static Label Line(Button row, float fontSize, float y) =>
        row.Face.Text("", fontSize).Aligned(TextAlign.Left).Sized(530, fontSize * 1.5f).At(85, y);
}
