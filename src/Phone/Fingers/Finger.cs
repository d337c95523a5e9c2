namespace Quovanel.Phone;

/// <summary>One touch from landing to lifting. It tells one change a frame, so that even a flick is seen whole.</summary>
sealed class Finger(int id, Vector2 landing, ITouchTarget? target)
{
    Vector2 told = landing;
    bool hasBegun;
    TouchPhase? ending;

    public int Id => id;

    public Vector2 Position { get; private set; } = landing;

    /// <summary>Shown as a dot, since the mouse pointer does not say where it is.</summary>
    public bool IsMarked { get; set; }

    /// <summary>Left on the glass with no button holding it.</summary>
    public bool IsResting { get; private set; }

    public bool IsDown => ending is null;

    public bool IsGone { get; private set; }

    public void MoveTo(Vector2 position)
    {
        if (IsDown)
            Position = position;
    }

    public void Lift() => ending ??= TouchPhase.Ended;

    /// <summary>Lifts without that counting as a click.</summary>
    public void Cancel() => ending ??= TouchPhase.Cancelled;

    /// <summary>Only the game has a use for a finger that stays down: on a sheet or an advert it lifts.</summary>
    public void Rest()
    {
        IsResting = true;
        if (target is not GameTarget)
            Lift();
    }

    /// <returns>Whether there was anything to tell.</returns>
    public bool Tell()
    {
        if (NextPhase() is not { } phase)
            return false;

        target?.Touch(id, phase, told);
        return true;
    }

    TouchPhase? NextPhase()
    {
        if (!hasBegun)
        {
            hasBegun = true;
            return TouchPhase.Began;
        }

        if (told != Position && ending != TouchPhase.Cancelled)
        {
            told = Position;
            return TouchPhase.Moved;
        }

        IsGone = !IsDown;
        return ending;
    }
}
