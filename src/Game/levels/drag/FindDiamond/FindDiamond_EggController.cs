/*
 * Lets one finger at a time drag an egg from the tray to the pan. A drop in the pan breaks the egg
 * and shows the fried egg whose turn it is; any other drop sends it home. The second egg has to
 * wait until the level calls SetBadEggIsRemoved.
 */
namespace Morlo.NoggleNS.FindDiamondNS;

/// <summary>Drags the eggs below it. The first one in the pan is bad; once that is cleared away, the second is good.</summary>
public sealed class FindDiamond_EggController : Component, IDragHandler
{
    public required NQ_LevelItem m_badEggItem;
    public required Node m_panDropRectTransform, m_goodEggRootGameObject;

    /// <summary>Where the two shells go, in order.</summary>
    public required Node[] m_brokenEggPosition;

    FindDiamond_Egg? m_currentDragEgg;
    Pointer? m_finger;
    Vector2 m_grip;
    int m_brokenEggCount;
    bool m_isBrokenEgg, m_badEggIsRemoved;

    public void SetBadEggIsRemoved() => m_badEggIsRemoved = true;

    public void OnBeginDrag(Pointer pointer)
    {
        // Refused while another egg is held, while one is breaking, and for an egg that is broken
        // or still sliding home.
        if (m_currentDragEgg != null || m_isBrokenEgg
            || pointer.Target?.GetAbove<FindDiamond_Egg>() is not { m_moveBack: false, IsBroken: false } egg)
            return;
        (m_currentDragEgg, m_finger, m_grip) = (egg, pointer, Screen.ToWorld(pointer.PressPosition) - egg.Position);
        egg.Node.BringToFront();
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer == m_finger)
            m_currentDragEgg?.Position = pointer.World - m_grip;
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (pointer != m_finger || m_currentDragEgg is not { } egg)
            return;
        (m_currentDragEgg, m_finger) = (null, null);
        if (egg.Overlaps(m_panDropRectTransform) && NextInPan() is { } fried)
        {
            fried.Show();
            Run(BrokenEggCoroutine(egg));
        }
        else
            egg.MoveBack();
    }

    /// <summary>
    /// A fried egg that has been shown stays active, even on the plate, so each is given out once
    /// and null follows while the bad one is in the way or both are out.
    /// </summary>
    Node? NextInPan() =>
        !m_badEggItem.Node.IsActive ? m_badEggItem.Node
        : m_badEggIsRemoved && !m_goodEggRootGameObject.IsActive ? m_goodEggRootGameObject
        : null;

    IEnumerable<Wait> BrokenEggCoroutine(FindDiamond_Egg egg)
    {
        m_isBrokenEgg = true;
        egg.SetState(good: false);
        Sounds.Crack.Play();
        yield return Wait.Frame;
        yield return Wait.Seconds(0.5f);
        // NextInPan allows two breaks, so the index is 0 and then 1, which fits the two places
        // that the scene supplies.
        egg.MoveTo(m_brokenEggPosition[m_brokenEggCount++], Drops.k_snapSeconds);
        yield return Wait.Seconds(0.3f);
        m_isBrokenEgg = false;
    }
}
