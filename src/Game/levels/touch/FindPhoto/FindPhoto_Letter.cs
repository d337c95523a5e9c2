/*
 * Decides what a tilt to the right does to the letter. CheckPhotoCoroutine waits for the tilt:
 * with a finger down the photo slides out alone, otherwise the whole letter slides, earns a wrong
 * mark and goes home. Releases start a second coroutine that also brings it home, and m_state
 * keeps the two from moving it at once.
 */
namespace Morlo.NoggleNS.FindPhotoNS;

public sealed class FindPhoto_Letter : NQ_LevelItem, IPressHandler
{
    const float k_slideDistance = 3, k_slideSeconds = 0.25f, k_returnSeconds = 0.1f;

    public required Node m_picGameObject;

    State m_state;
    /// <summary>
    /// A count and not a flag, so that lifting one of two fingers still leaves the letter held.
    /// </summary>
    int m_fingers;

    enum State { Idle, MoveTo_Wrong, DragBack, ShowPicture }

    public bool m_isPhotoOut { get; private set; }

    bool m_isPressed => m_fingers > 0;

    public void StartCheckPhoto() => Run(CheckPhotoCoroutine());

    public void OnPress(Pointer pointer) => m_fingers++;

    public void OnRelease(Pointer pointer)
    {
        m_fingers--;
        NoggleGameManager.Instance.m_deviceOrientationTracker.Reset();
        // In any other state the letter is already on its way home or the photo is coming out, and
        // a second move would interfere.
        if (m_state == State.Idle)
            Run(DragBackCoroutine());
    }

    IEnumerable<Wait> CheckPhotoCoroutine()
    {
        yield return Wait.Frame;
        var tracker = NoggleGameLevel.TrackOrientation(Tilt.RightEdgeDown);
        while (true)
        {
            yield return Wait.Until(() => m_state == State.Idle && tracker.IsInCheckState());
            DisableInput();
            Sounds.Slide.Play();
            if (m_isPressed)
                break;

            // Set before the move, so that a release during the slide starts no drag back.
            m_state = State.MoveTo_Wrong;
            yield return this.MoveTo(m_defaultPosition + new Vector2(k_slideDistance, 0), k_slideSeconds);
            NoggleGameLevel.Wrong(Position);
            yield return Wait.Seconds(0.1f);
            yield return Wait.For(GoHomeCoroutine());
            tracker.Reset();
        }

        m_state = State.ShowPicture;
        yield return m_picGameObject.MoveBy(k_slideDistance, 0, k_slideSeconds);
        m_isPhotoOut = true;
    }

    IEnumerable<Wait> DragBackCoroutine()
    {
        m_state = State.DragBack;
        DisableInput();
        yield return Wait.Frame;
        yield return Wait.For(GoHomeCoroutine());
    }

    IEnumerable<Wait> GoHomeCoroutine()
    {
        yield return this.MoveTo(m_defaultPosition, k_returnSeconds);
        // Idle comes after the move has ended, since it lets the tilt check act again.
        m_state = State.Idle;
        EnableInput();
    }
}
