namespace Morlo.NoggleNS.EscapeNS;

/// <summary>Shuffles to and fro along its own line of the floor until it is given something better to do.</summary>
public sealed class Escape_Zombie : Component
{
    public required Rig m_skeleton;
    public required Node m_boundsTransform;

    /// <summary>The left and the right end of its walk, in the world.</summary>
    public required Vector2 m_horizontalBounds;
    public float m_walkSpeed = 0.7f;

    readonly BehaviourTree m_tree = new();

    public Escape_ZombieController m_controller => Node.GetAbove<Escape_ZombieController>()!;

    /// <summary>1 to the right, -1 to the left.</summary>
    public float Facing
    {
        get => Node.Scale.X;
        set => Node.Scale = new Vector2(value, 1);
    }

    /// <summary>Headphones come first: their wearer does not even hear the alarm.</summary>
    public void StartBehavior()
    {
        var target = m_tree.Variable<Vector2>("TargetPosition");
        Node.Add(m_tree).Root = new PriorityTask(
            (m_tree.Variable<bool>("HasEarphone"), new Escape_ZombieWearEarphone(this)),
            (m_tree.Variable<bool>(nameof(FoundHuman)), new Escape_ZombieAttack(this)),
            (m_tree.Variable<bool>(nameof(AttractByMusic)), new SequenceTask(
                new Escape_ZombieFindWalkTarget(this, target) { m_forAudioPlayer = true },
                new Escape_ZombieWalk(this, target) { m_idleProbability = 0 },
                new Escape_ZombieAttractByMusic(this))),
            (null, new SequenceTask(
                new Escape_ZombieIdle(this),
                new Escape_ZombieFindWalkTarget(this, target),
                new Escape_ZombieWalk(this, target))));
    }

    public void FoundHuman() => m_tree.Variable<bool>(nameof(FoundHuman)).Value = true;

    public void AttractByMusic() => m_tree.Variable<bool>(nameof(AttractByMusic)).Value = true;

    public void GiveEarphone() => m_tree.Variable<bool>("HasEarphone").Value = true;
}
