namespace Quovanel.Engine;

/// <summary>A branch or a leaf of a <see cref="BehaviourTree"/>. Every start has its end, even if interrupted.</summary>
public abstract class BehaviourTask
{
    bool isUnderWay;

    /// <returns>Whether it has succeeded.</returns>
    internal bool Tick()
    {
        if (!isUnderWay)
        {
            isUnderWay = true;
            OnStart();
        }

        var hasSucceeded = OnUpdate();
        if (hasSucceeded)
            End();
        return hasSucceeded;
    }

    internal void End()
    {
        if (!isUnderWay)
            return;
        isUnderWay = false;
        OnEnd();
    }

    protected virtual void OnStart() { }

    /// <returns>True for success, false to go on running.</returns>
    protected virtual bool OnUpdate() => false;

    protected virtual void OnEnd() { }
}
