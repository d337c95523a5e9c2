/*
 * Draws a red outline clockwise around a button. Around adds the ring hidden; Flash then waits out
 * the delay, shows the ring and fills it in 0.25 s, and nothing here hides it again.
 */
namespace Morlo.NoggleNS;

/// <summary>A ring that draws itself around a key to call attention to it, and stays.</summary>
public sealed class KeyFocus : Component
{
    public required Visual m_image;

    public static KeyFocus Around(Button key)
    {
        var ring = key.Card(Color.Clear).Named("Focus").Rounded(38).Filling(-4).Ordered(1).Hidden();
        (ring.OutlineColor, ring.OutlineWidth, ring.FillDirection) = (Palette.Red, 14, FillDirection.Clockwise);
        return key.Node.Add(new KeyFocus { m_image = ring });
    }

    public void Flash(float delay) => Run(FocusCoroutine(delay));

    IEnumerable<Wait> FocusCoroutine(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // Emptied before it is shown, so that a repeated flash draws the ring from nothing again.
        m_image.FillAmount = 0;
        m_image.Show();
        yield return Wait.Frame;
        m_image.FillTo(1, 0.25f);
    }
}
