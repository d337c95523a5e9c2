namespace Quovanel.Engine;

/// <summary>On the node of a trigger, of what enters it, or of either's body. At least one of the two must have a body.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also when the other is switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
