/*
 * Shows the saved results of the board named by KlotskiContext, or a notice when there are none.
 * UpdateRecord reads them from KlotskiLevelManager and runs once at the start; as nothing here
 * listens for changes, it has to be called again after a record is added.
 */
namespace Morlo.KlotskiNS;

/// <summary>A notepad with the last games on the board in play.</summary>
public sealed class KlotskiRecordView : Component
{
    public required Label m_label;
    public required Node m_noRecords;

    public static KlotskiRecordView Build(IPlaced parent)
    {
        var pad = parent.Picture(TileArt.Notepad);
        pad.Words("Klotski_Records", 34).Sized(400, 60).At(-3, 168);
        var lines = pad.Text("", 42).Aligned(TextAlign.Left).Filling(88, 32, 60, 106);
        (lines.VerticalAlign, lines.Wrap, lines.LineSpacing) = (VerticalAlign.Top, false, -24);
        var none = pad.Words("Klotski_NoRecords", 38).Tinted(Palette.FadedInk).Sized(390, 240).At(26, -34);
        return pad.Node.Add(new KlotskiRecordView { m_label = lines, m_noRecords = none });
    }

    /// <summary>
    /// Numbers the records from 1 in the order given, so the oldest stands first. A first game of
    /// 125.7 seconds and 80 steps becomes "1:  02:05,  80" and a line break.
    /// </summary>
    public static string Describe(IEnumerable<KlotskiLevelManager.LevelRecord> records) =>
        string.Concat(records.Select((record, index) => $"{index + 1}:  {GameTime.Final(record.time)},  {record.step}\n"));

    public void UpdateRecord()
    {
        var records = KlotskiLevelManager.Instance.GetLevelState(KlotskiContext.levelName).records;
        // Describe ends the last line with a break too, which is trimmed off here.
        m_label.Text = Describe(records).TrimEnd();
        m_noRecords.SetActive(records.Count == 0);
    }

    protected override void OnStart() => UpdateRecord();
}
