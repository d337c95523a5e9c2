namespace Quovanel.Engine;

/// <summary>
/// On the node of a solid collider or of its body. Told after the physics step, once for each pair of colliders.
/// </summary>
public interface IContactHandler
{
    void OnContactEnter(Contact contact);

    void OnContactExit(Contact contact) { }
}
