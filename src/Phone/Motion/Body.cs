namespace Quovanel.Phone;

/// <summary>The phone as a thing in the hand: how it is held, whether it shakes or buzzes, and its charger.</summary>
sealed class Body
{
    const int TurnFrames = 20;
    const int FlashFrames = 14;

    readonly EasedValue turn = new(TurnFrames);
    readonly EasedValue flip = new(TurnFrames);
    readonly Shake shake = new();
    int buzzFrames;
    int flashFrames;

    /// <summary>Degrees clockwise from upright.</summary>
    public float Angle => turn.Value;

    /// <summary>0 with the screen towards the player, 1 face down.</summary>
    public float Flip => flip.Value;

    public bool IsFaceDown => flip.Goal == 1;

    public bool IsTurning => turn.IsMoving;

    /// <summary>Whether the picture of the screen is on the move.</summary>
    public bool IsMoving => turn.IsMoving || flip.IsMoving || shake.IsMoving;

    /// <summary>Whether anything that the side panel shows is changing.</summary>
    public bool IsLively => IsMoving || buzzFrames > 0 || flashFrames > 0;

    public float Swing => shake.Swing;

    /// <summary>From -1 to 1, and 0 only when the phone does not buzz.</summary>
    public float Buzz => buzzFrames == 0 ? 0 : buzzFrames % 4 < 2 ? 1 : -1;

    public bool IsCharging { get; private set; }

    /// <summary>The key that was used a moment ago.</summary>
    public DeskKey? JustUsed { get; private set; }

    public Vector3 Acceleration
    {
        get
        {
            var (sin, cos) = float.SinCosPi(Angle / 180);
            var (faceDown, standing) = float.SinCosPi(Flip / 2);
            return new Vector3(sin * standing, -cos * standing, faceDown) + new Vector3(cos, sin, 0) * shake.Force;
        }
    }

    public DeviceOrientation Orientation => Flip > 0.5f
        ? DeviceOrientation.FaceDown
        : ((int)MathF.Round(Angle / 90) & 3) switch
        {
            0 => DeviceOrientation.Portrait,
            1 => DeviceOrientation.LandscapeRight,
            2 => DeviceOrientation.PortraitUpsideDown,
            _ => DeviceOrientation.LandscapeLeft,
        };

    public void Operate(DeskKey key)
    {
        switch (key)
        {
            case DeskKey.Left or DeskKey.Right:
                turn.To(turn.Goal + (key == DeskKey.Right ? 90 : -90));
                flip.To(0);
                break;
            case DeskKey.Down:
                flip.To(1);
                break;
            case DeskKey.Up:
                ComeUpright();
                break;
            case DeskKey.X:
                shake.Start();
                break;
            case DeskKey.C:
                IsCharging = !IsCharging;
                break;
            default:
                return;
        }

        (JustUsed, flashFrames) = (key, FlashFrames);
    }

    public void ComeUpright()
    {
        turn.To(MathF.Round(turn.Goal / 360) * 360);
        flip.To(0);
    }

    public void Vibrate(Impact impact) => buzzFrames = Math.Max(buzzFrames, impact == Impact.Heavy ? 24 : 8);

    public void Step()
    {
        turn.Step();
        flip.Step();
        shake.Step();
        buzzFrames = Math.Max(0, buzzFrames - 1);
        if (flashFrames > 0 && --flashFrames == 0)
            JustUsed = null;
    }
}
