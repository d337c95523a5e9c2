/*
 * Shows one body per state and walks the bull to a point, with IsIdle false from the moment WalkTo
 * is called until the arrival sets Idle again.
 */
namespace Morlo.NoggleNS.SqueezeMilkNS;

/// <summary>The bull.</summary>
public sealed class SqueezeMilk_Cattle(Node idle, Node walk, Node angry)
    : StateLooks<SqueezeMilk_Cattle.State>((State.Idle, idle), (State.Walk, walk), (State.Angry, angry))
{
    public required Node m_bucketDropTransform;

    public enum State
    {
        Idle,
        Walk,
        Angry,
    }

    public bool IsIdle => m_state == State.Idle;

    public void WalkTo(Vector2 pos)
    {
        SetState(State.Walk);
        Sounds.Moo.Play();
        this.TravelTo(pos, speed: 1).Then(() => SetState(State.Idle));
    }
}
