using Morlo.NoggleNS.HitMouseNS;

namespace Morlo.NoggleNS;

/// <summary>The mouse comes out at night, and night comes when the sun is pushed off the screen.</summary>
public sealed class GameLevel_HitMouse : DropLevel
{
    public required NQ_LevelItem m_sunItem, m_weaponItem;
    public required HitMouse_Dark m_dark;
    public required HitMouse_Mouse m_mouseItem;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => OffScreenDetection.IsOffScreen(m_sunItem));
        m_sunItem.Hide();
        yield return Wait.Frame;
        m_dark.StartDark();
        yield return Wait.Seconds(2.5f);

        var target = new Vector2(1.37f, -3.26f);
        m_mouseItem.At(target + new Vector2(5, 0)).Show();
        m_mouseItem.Node.BringToFront();
        yield return Wait.Frame;
        yield return m_mouseItem.SlideTo(target, 1);
        m_mouseItem.m_input?.SetClickable(true);

        yield return Wait.Until(() => IsSolved);
        m_mouseItem.m_hitGameObject.Show();
        m_mouseItem.m_normalGameObject.Hide();
        yield return Win();
    }

    // The sun sets in the player's hand, which ends that drag; it is no mistake.
    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) =>
        levelItem == m_weaponItem ? levelItem.TryDrop(IsOnMouse, Solve)
        : levelItem == m_sunItem && OffScreenDetection.IsOffScreen(m_sunItem) ? [] : null;

    bool IsOnMouse() => m_mouseItem.Node.IsActive && m_mouseItem.m_input?.IsClickable() == true && m_mouseItem.Overlaps(m_weaponItem);
}
