/*
 * Runs the rounds: it fires bubbles at a fixed interval, counts the germs they kill, and starts
 * again when the countdown runs out. Input comes in through OnDrag and hits through
 * OnBulletHitEnemy, and both are ignored while m_stopAll is set. When the count reaches the number
 * of enemies, the loop ends and m_isDefeatAllEnemies tells the level that it is solved.
 */
namespace Morlo.NoggleNS.DefeatAllEnemiesNS;

public sealed class DefeatAllEnemies_Controller : Component
{
    public required DefeatAllEnemies_Player m_player;
    public required List<DefeatAllEnemies_Enemy> m_enemies;
    public required DefeatAllEnemies_Timer m_timer;
    public required Template<DefeatAllEnemies_Bullet> m_bulletPrefab;
    public required float m_fireInterval;

    float m_lastFireTime;
    int m_enemyDestroyCount;
    bool m_stopAll;

    public bool m_isDefeatAllEnemies { get; private set; }

    public void OnDrag(Vector2 delta)
    {
        if (!m_stopAll)
            m_player.Move(delta);
    }

    public void OnBulletHitEnemy(DefeatAllEnemies_Bullet bullet, Contact collision)
    {
        // The bubble goes even when play is stopped, but then the hit counts for nothing.
        bullet.Node.Destroy();
        if (m_stopAll)
            return;
        if (collision.Other.Node.GetAbove<DefeatAllEnemies_Enemy>() is not { } enemy)
            m_timer.OnHit(bullet);
        else if (!enemy.m_isDied)
        {
            // Only a living enemy gets here, so each adds one to the count in a round and the
            // loop's end condition holds.
            enemy.Kill();
            m_enemyDestroyCount++;
        }
    }

    protected override void OnStart() => NoggleGameLevel.Instance.m_onGameStartEvent += () => Run(LogicCoroutine());

    IEnumerable<Wait> LogicCoroutine()
    {
        yield return Wait.Frame;
        StartRound();
        while (m_enemyDestroyCount < m_enemies.Count)
        {
            // The wait lasts until the next round has begun, with the count back at zero, so the
            // loop simply goes on.
            if (m_timer.m_countDown.IsTimeOut())
                yield return Wait.For(TimeOutCoroutine());
            if (Clock.Time - m_lastFireTime > m_fireInterval)
                FireBullet();
            yield return Wait.Frame;
        }

        m_stopAll = true;
        m_timer.m_countDown.StopCountDown();
        m_isDefeatAllEnemies = true;
    }

    IEnumerable<Wait> TimeOutCoroutine()
    {
        m_stopAll = true;
        yield return Failures.ResetInPlace(0.8f, DefeatAllEnemies_Bullet.DestroyAll);
        yield return Wait.Frame;
        m_enemies.ForEach(static enemy => enemy.ResetState());
        m_timer.ResetState();
        ResetPlayerPosition();
        StartRound();
    }

    /// <summary>
    /// The fire time is set to now, so the first bubble comes a full interval after the start.
    /// </summary>
    void StartRound()
    {
        (m_enemyDestroyCount, m_lastFireTime, m_stopAll) = (0, Clock.Time, false);
        m_timer.m_countDown.StartCountDown();
    }

    void ResetPlayerPosition() => m_player.Node.LocalPosition = m_player.Node.LocalPosition with { X = 0 };

    void FireBullet()
    {
        m_lastFireTime = Clock.Time;
        // Copied inactive, so that it is in place at the boat before it is enabled and can touch
        // anything.
        var bullet = m_bulletPrefab.Copy(Node, active: false);
        bullet.Position = m_player.Position + new Vector2(0, 0.5f);
        bullet.Show();
        bullet.Move(Vector2.UnitY, this);
    }
}
