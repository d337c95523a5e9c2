namespace Morlo.NoggleNS;

/// <summary>Rocks on the floor have nowhere to fall until the floor is on top. A finger on the screen holds them back.</summary>
public sealed class GameLevel_DropTogether() : OrientationLevel(Tilt.UpsideDown)
{
    const float k_fallSeconds = 0.5f;

    public required float m_targetY;
    public required Node m_rockTransform1, m_rockTransform2;

    protected override bool IsHeld(DeviceOrientationTracker tracker)
    {
        if (IsPlayerTouchScreen())
            tracker.Reset();
        return tracker.IsInCheckState();
    }

    protected override IEnumerable<Wait> TurnedCoroutine()
    {
        Drop(m_rockTransform1);
        Drop(m_rockTransform2);
        yield return Wait.Seconds(k_fallSeconds);
    }

    void Drop(Node rock)
    {
        // One that was let go a moment ago is still sliding home.
        rock.KillTweens();
        rock.SetParent(Node);
        rock.MoveTo(rock.Position with { Y = m_targetY }, k_fallSeconds).Eased(Ease.InQuad);
    }
}
