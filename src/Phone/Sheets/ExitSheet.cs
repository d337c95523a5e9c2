/*
 * Asks whether to leave the game, with one button that puts the sheet away and one that runs the
 * given exit action.
 */
using SkiaSharp;

namespace Quovanel.Phone;

sealed class ExitSheet : Sheet
{
    public ExitSheet(ScreenShape screen, Action exit) : base(SheetKind.Exit, screen)
    {
        // The order matters: Sheet takes the first button added for CloseButton and the second for
        // ConfirmButton.
        Add(new SheetButton(SKRect.Create(560, 1130, 360, 140), "stay", Palette.Yellow, Dismiss));
        Add(new SheetButton(SKRect.Create(160, 1130, 360, 140), "quit", Palette.White, exit));
    }

    private protected override void PaintPage(Pen pen)
    {
        pen.Slab(new SKRect(100, 680, 980, 1330), Palette.Paper, radius: 60, thickness: 18);
        pen.Picture("moon", new(540, 670), 340);
        pen.Words("exit", new SKRect(160, 850, 920, 960), new TextStyle(68), Palette.Ink);
        pen.Words("exit.body", new SKRect(160, 960, 920, 1080), new TextStyle(42) { Bold = false }, Palette.FadedInk);
    }
}
