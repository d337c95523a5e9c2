namespace Quovanel.Phone;

/// <summary>
/// Seven quick swings to and fro. A shake counts on three readings of 3 g at least a quarter of a second apart,
/// which the first, fourth and seventh give; and no swing is long enough to pass for holding the phone on its side.
/// </summary>
sealed class Shake
{
    const int FramesPerSwing = 6;
    const int Frames = 7 * FramesPerSwing;
    const float PeakInG = 3.6f;

    int framesLeft;

    public bool IsMoving => framesLeft > 0;

    /// <summary>From -1 to 1.</summary>
    public float Swing => float.SinPi((float)framesLeft / FramesPerSwing);

    public float Force => Swing * PeakInG;

    /// <summary>Asked for during a shake, one more follows it.</summary>
    public void Start()
    {
        if (framesLeft <= Frames)
            framesLeft += Frames;
    }

    public void Step() => framesLeft = Math.Max(0, framesLeft - 1);
}
