/*
 * Saves screenshots as PNG files in one folder and then lays them out, captioned, on contact
 * sheets. Taking a shot writes its file and notes its name under a sheet. Writing the sheets comes
 * last: it reads the files back from disk, so they must still be there.
 */
using SkiaSharp;

namespace Quovanel.Playtest;

/// <summary>A folder of screenshots, with contact sheets of twelve.</summary>
public sealed class Shots(string folder)
{
    const int Columns = 6;
    const int Rows = 2;
    const int CaptionHeight = 30;
    /// <summary>
    /// Three tenths of a 1080 by 1920 screen, so shots of that shape are not distorted.
    /// </summary>
    static readonly SKSizeI Cell = new(324, 576);

    readonly Dictionary<string, List<string>> namesBySheet = [];

    public static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>
    /// The file is named by the shot alone, not by its sheet, so a name used twice overwrites the
    /// earlier picture and is listed again.
    /// </summary>
    public void Take(Playtester player, string name, string sheet)
    {
        player.Screenshot(PathOf(name));
        namesBySheet.TryAdd(sheet, []);
        namesBySheet[sheet].Add(name);
    }

    public void WriteContactSheets()
    {
        // Thirty names on one sheet give pages of 12, 12 and 6, numbered from 1.
        foreach (var (sheet, names) in namesBySheet)
            foreach (var (number, page) in names.Chunk(Columns * Rows).Index())
                WriteSheet($"sheet-{sheet}-{number + 1}", page);
    }

    string PathOf(string name) => Path.Combine(folder, name + ".png");

    void WriteSheet(string sheetName, string[] names)
    {
        var pitch = new SKSizeI(Cell.Width + 6, Cell.Height + CaptionHeight);
        // Rounds up: 6 names give 11 / 6 = 1 row, 7 give 12 / 6 = 2.
        var rows = (names.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(names.Length, Columns) * pitch.Width, rows * pitch.Height));
        surface.Canvas.Clear(SKColors.DimGray);
        foreach (var (place, name) in names.Index())
        {
            // Integer division comes before the multiplication: place 8 is column 2 of row 1, so
            // its corner is at 660, 606.
            var frame = SKRect.Create(place % Columns * pitch.Width, place / Columns * pitch.Height, Cell.Width, Cell.Height);
            using var shot = SKImage.FromEncodedData(PathOf(name));
            surface.Canvas.DrawImage(shot, frame, new SKSamplingOptions(SKCubicResampler.Mitchell));
            new TextLayout(name, new TextStyle(18), new Vector2(Cell.Width, CaptionHeight))
                .Draw(surface.Canvas, frame.Left, frame.Bottom, SKColors.White, SKColors.Empty, 0);
        }

        using var image = surface.Snapshot();
        Save(image, PathOf(sheetName));
    }
}
