namespace Quovanel.Phone;

/// <summary>The touch screen: every finger that is down, whatever put it there. Pixels count from the bottom-left.</summary>
sealed class Glass(Runtime runtime, NativeServices services, ScreenShape screen)
{
    const int MostFingers = 10;

    readonly GameTarget game = new(runtime);

    public List<Finger> Fingers { get; } = [];

    public Box Bounds { get; } = new(Vector2.Zero, screen.Size);

    /// <summary>Whether a sheet or an advert lies between this pixel and the game.</summary>
    public bool IsCovered(Vector2 pixel) => services.Sheet is not null
        || services.Banner?.Area.Contains(pixel) == true
        || services.NativeAd?.Area.Contains(pixel) == true;

    public Box? TargetAt(Vector2 pixel) => IsCovered(pixel) ? null : runtime.TargetAt(pixel);

    public Finger Land(Vector2 pixel, bool isMarked = false)
    {
        int id = Enumerable.Range(0, MostFingers + 1).First(free => Fingers.TrueForAll(finger => finger.Id != free));
        var finger = new Finger(id, pixel, IsCovered(pixel) ? services.Sheet : game) { IsMarked = isMarked };

        // One finger too many goes unnoticed, as on any phone.
        if (id < MostFingers)
            Fingers.Add(finger);
        return finger;
    }

    public Finger? RestingNear(Vector2 pixel, float reach) => Fingers
        .Where(finger => finger is { IsResting: true, IsDown: true } && Vector2.Distance(finger.Position, pixel) <= reach)
        .MinBy(finger => Vector2.Distance(finger.Position, pixel));

    public void MarkAll() => Fingers.ForEach(finger => finger.IsMarked = true);

    public void CancelAll() => Fingers.ForEach(finger => finger.Cancel());

    /// <returns>Whether a dot has appeared, moved or gone.</returns>
    public bool Step()
    {
        bool dotsChanged = false;
        foreach (var finger in Fingers)
            dotsChanged |= finger.Tell() && finger.IsMarked;
        Fingers.RemoveAll(finger => finger.IsGone);
        return dotsChanged;
    }
}
