/*
 * A bubble that flies from one push, reports its first contact to the controller and is destroyed
 * after two seconds at the latest. Enabled bubbles keep themselves in a shared list, so that a
 * failed round can clear them all.
 */
namespace Morlo.NoggleNS.DefeatAllEnemiesNS;

public sealed class DefeatAllEnemies_Bullet : Component, IContactHandler
{
    public static readonly List<DefeatAllEnemies_Bullet> s_bullets = [];

    public required Body m_rigidboy2d;
    public required float m_moveVelocity;

    DefeatAllEnemies_Controller? m_controller;

    public static void DestroyAll()
    {
        // Goes backwards because a destroyed bubble takes itself off this list in OnDisable.
        for (var i = s_bullets.Count - 1; i >= 0; i--)
            s_bullets[i].Node.Destroy();
    }

    public void Move(Vector2 direction, DefeatAllEnemies_Controller controller)
    {
        m_controller = controller;
        m_rigidboy2d.AddImpulse(direction * m_moveVelocity);
        Run(ExpireCoroutine());
    }

    public void OnContactEnter(Contact contact)
    {
        // One bullet is one hit, even if it meets two things in the same step.
        m_controller?.OnBulletHitEnemy(this, contact);
        m_controller = null;
    }

    protected override void OnEnable() => s_bullets.Add(this);

    protected override void OnDisable() => s_bullets.Remove(this);

    IEnumerable<Wait> ExpireCoroutine()
    {
        yield return Wait.Seconds(2);
        Node.Destroy();
    }
}
