/*
 * Builds a hub button with a small sample board, a blurb and a progress bar, and fills the bar
 * from KlotskiLevelManager. Build only lays the parts out; OnUpdateView sets the text and the
 * fill, first on creation.
 */
using Morlo.KlotskiNS;

namespace Morlo.UINS.MoreGameNS;

/// <summary>The hub's entry for the sliding tiles, with how many boards are unlocked.</summary>
public sealed class MoreGame_Item_Klotski : MoreGame_Item
{
    public required Label m_progressLabel;
    public required Visual m_progressBarImage;

    public static MoreGame_Item_Klotski Build(Node list)
    {
        var button = MoreGameLook.Entry(list, Palette.Yellow, "Klotski_Name");
        // Two slides short of order: 5 and 6 are astray and look like bare wood, the other six
        // tiles are coloured.
        new MiniBoard(button.Face, 270, new[,] { { 1, 2, 3 }, { 4, 0, 5 }, { 7, 8, 6 } }).At(MoreGameLook.PictureX, 0).Turned(4);
        button.Face.Words("Klotski_Blurb", 34).Sized(440, 56).At(MoreGameLook.WordsX, -8);
        var bar = button.Face.Patch(Palette.Cream).Rounded().Sized(400, 68).At(MoreGameLook.WordsX, -88);
        var fill = bar.Patch(Palette.Green).Rounded().Filling();
        bar.Card(Color.Clear).Rounded().Filling();
        return button.Node.Add(new MoreGame_Item_Klotski
        {
            m_rootButton = button,
            m_gameName = MoreGame_GameName.GameName.Klotski,
            m_progressBarImage = fill,
            m_progressLabel = bar.Text("", 40),
        });
    }

    protected override void OnCreate() => OnUpdateView();

    protected override void OnUpdateView()
    {
        var progress = KlotskiLevelManager.Instance;
        var (unlocked, total) = (progress.GetUnlockLevelCount(), progress.GetLevelCount());
        m_progressLabel.Text = $"{unlocked}/{total}";
        // The cast comes before the division, which would otherwise be a whole-number one: 3 of 8
        // must give 0.375, not 0.
        m_progressBarImage.FillAmount = (float)unlocked / total;
    }
}
