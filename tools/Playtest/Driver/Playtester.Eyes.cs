using SkiaSharp;

namespace Quovanel.Playtest;

public sealed partial class Playtester
{
    /// <summary>The screen at half size, as a window of the usual size shows it.</summary>
    public SKImage Look()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Setup.Screen.Width / 2, Setup.Screen.Height / 2));
        surface.Canvas.Scale(0.5f);
        Phone.PaintScreen(surface.Canvas);
        ThrowIfFaulted();
        return surface.Snapshot();
    }

    public void Screenshot(string path)
    {
        using var image = Look();
        Shots.Save(image, path);
    }

    /// <summary>Fails when some words on the screen do not fit their place, or are a term that has no translation.</summary>
    public void CheckWords()
    {
        foreach (var label in Scenes.FindAll<Label>())
        {
            if (label.Term is { } term && Localization.Find(term) == null)
                throw new PlaytestException($"the term {term} has no words");
            if (label.IsClipped)
                throw new PlaytestException($"\"{label.Text}\" does not fit {label.Node}");
        }
    }
}
