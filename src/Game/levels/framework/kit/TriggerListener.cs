namespace Morlo.NoggleNS;

/// <summary>Lets scenery notice a body that comes into the trigger on its node.</summary>
public sealed class TriggerListener(Action onEnter) : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other) => onEnter();
}
