namespace Morlo.NoggleNS.EscapeNS;

public sealed class Escape_ZombieController : Component
{
    public required List<Escape_Zombie> m_zombies;
    public required Escape_AudioPlayer m_audioPlayer;

    public void Attack() => m_zombies.ForEach(zombie => zombie.FoundHuman());

    public void SetAttrackByMusic() => m_zombies.ForEach(zombie => zombie.AttractByMusic());

    public Escape_Zombie? GetCollidedZombie(NQ_LevelItem earphoneItem) =>
        m_zombies.Find(zombie => zombie.m_boundsTransform.Overlaps(earphoneItem));

    protected override void OnStart()
    {
        NoggleGameLevel.Instance.m_onGameStartEvent += () => Run(LogicCoroutine());

        // Lower on the floor is nearer, so that the zombies pass in front of or behind each other and the radio.
        NoggleHud.Instance.m_camera.SortAxis = new Vector3(0, 1, 1);
    }

    IEnumerable<Wait> LogicCoroutine()
    {
        yield return Wait.Frame;
        m_zombies.ForEach(zombie => zombie.StartBehavior());
    }
}
