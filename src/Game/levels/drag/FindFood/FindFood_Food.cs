/*
 * A level item with a box collider from its creation on, by which GameLevel_FindFood finds it.
 */
namespace Morlo.NoggleNS.FindFoodNS;

public sealed class FindFood_Food : NQ_LevelItem
{
    public Collider m_collider { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_collider = Node.Add<BoxCollider>();
    }
}
