namespace MrlGame;

/// <summary>Tells from the last two moves of a drag which way it was flung, and how hard.</summary>
public sealed class VelocityRecorder
{
    readonly List<Data> m_dataList = [];

    public enum SwipeType
    {
        None,
        Left,
        Right,
        Up,
        Down,
    }

    public SwipeType m_swipeType { get; private set; }

    /// <summary>Screen pixels a second.</summary>
    public float m_velocity { get; private set; }

    public void StartRecord()
    {
        m_dataList.Clear();
        (m_swipeType, m_velocity) = (SwipeType.None, 0);
    }

    public void AddData(Vector2 delta, float time)
    {
        m_dataList.Add(new Data(delta, time));
        if (m_dataList.Count > 2)
            m_dataList.RemoveAt(0);
    }

    public void StopRecord()
    {
        if (m_dataList is not [var older, var newer] || older.clickTime == newer.clickTime)
            return;
        var delta = older.delta + newer.delta;
        m_velocity = delta.Length() / (newer.clickTime - older.clickTime);

        // Sideways wins within 60 degrees of the level.
        m_swipeType = delta.Unit switch
        {
            { X: >= 0.5f } => SwipeType.Right,
            { X: <= -0.5f } => SwipeType.Left,
            { Y: >= 0.5f } => SwipeType.Up,
            _ => SwipeType.Down,
        };
    }

    readonly record struct Data(Vector2 delta, float clickTime);
}
