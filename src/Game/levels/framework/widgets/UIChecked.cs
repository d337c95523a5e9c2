/*
 * Hides its tick at the start and sweeps it in on request; whether the picture's node is active is
 * the only record of being checked.
 */
namespace Morlo.NoggleNS;

/// <summary>A tick that draws itself, once.</summary>
public sealed class UIChecked : Component
{
    public required Visual m_image;

    public bool m_isChecked => m_image.Node.IsActive;

    public static UIChecked Build(IPlaced parent)
    {
        var node = parent.Group("Tick");
        return node.Add(new UIChecked { m_image = node.Picture(Icons.Check) });
    }

    public void ShowChecked()
    {
        if (!m_isChecked)
            Rerun(ShowCoroutine(), nameof(ShowCoroutine));
    }

    protected override void OnStart() => m_image.Hide();

    IEnumerable<Wait> ShowCoroutine()
    {
        // m_isChecked turns true only after this wait.
        yield return Wait.Frame;
        // Emptied before it is shown, so that no full tick flashes up ahead of the sweep.
        m_image.FillAmount = 0;
        m_image.Show();
        m_image.FillTo(1, 0.3f).Eased(Ease.InSine);
    }
}
