namespace Morlo.NoggleNS.FindDifferenceFlowerNS;

public sealed class FindDifferenceFlower_Bee : Component
{
    public bool m_isReached { get; private set; }

    /// <summary>Flies in from above the far side of the screen.</summary>
    public void Goto(Vector2 target)
    {
        var view = NoggleStageManager.Instance.m_cameraBounds;
        Position = new Vector2(target.X > 0 ? view.Min.X - 1 : view.Max.X + 1, target.Y + 5);
        Node.Scale = new Vector2(Position.X < 0 ? -1 : 1, 1);
        m_isReached = false;
        this.Show();
        Run(FlyCoroutine(target));
    }

    IEnumerable<Wait> FlyCoroutine(Vector2 target)
    {
        yield return Wait.Frame;
        var end = target + new Vector2(0, 0.6f);
        var path = new Spline(Position, end + new Vector2(2 * Math.Sign(Position.X - end.X), 1), end);

        // At an even pace: slowing down, she would look landed before a tap counts.
        yield return this.Animate(3, t => Position = path.Evaluate(t).Position).Eased(Ease.Linear);
        m_isReached = true;
    }
}
