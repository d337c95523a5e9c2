namespace Quovanel.Phone;

/// <summary>
/// Hands the window's events out frame by frame. A press or a release ends a frame's share, so that none hides
/// behind the next, however close together they came.
/// </summary>
sealed class EventQueue
{
    readonly Queue<(Action Apply, bool IsEdge)> waiting = [];

    public void Add(Action apply) => waiting.Enqueue((apply, false));

    public void AddEdge(Action apply) => waiting.Enqueue((apply, true));

    public void DropEdges()
    {
        for (int left = waiting.Count; left > 0; left--)
        {
            if (waiting.Dequeue() is { IsEdge: false } kept)
                waiting.Enqueue(kept);
        }
    }

    public void Step()
    {
        while (waiting.TryDequeue(out var next))
        {
            next.Apply();
            if (next.IsEdge)
                return;
        }
    }
}
