namespace Morlo.NoggleNS;

/// <summary>The key lies at the bottom of the bucket until the phone is turned upside down.</summary>
public sealed class GameLevel_HelpGiraffe : NoggleGameLevel
{
    const float k_dropDistance = 1.2f, k_slotReach = 1, k_moveSeconds = 0.2f, k_rimReach = 1.3f, k_clingSeconds = 0.8f;

    public required NQ_LevelItem m_keyLevelItem, m_bucketLevelItem, m_magnetLevelItem;
    public required Node m_keySlotTransform;

    bool m_isRight;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        var tracker = TrackOrientation(Tilt.UpsideDown);

        // From a bucket that is being carried, the key could fall where no finger can reach it.
        yield return Wait.Until(() => tracker.IsInCheckState() && IsItemIdle(m_bucketLevelItem));
        m_keyLevelItem.Show();
        m_keyLevelItem.DisableInput();
        m_keyLevelItem.Position = m_bucketLevelItem.Position;
        Sounds.Key.Play();
        yield return m_keyLevelItem.MoveBy(0, k_dropDistance, k_moveSeconds);
        m_keyLevelItem.SaveDefaultTransform();
        m_keyLevelItem.EnableInput();

        yield return Wait.Until(() => m_isRight);
        yield return Finish();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        levelItem.DisableInput();
        if (levelItem == m_keyLevelItem)
            Run(CheckKeyStateCoroutine());
        else if (levelItem == m_magnetLevelItem && Vector2.Distance(levelItem.Position, Rim) < k_rimReach)
            Run(ClingCoroutine());
        else
            MoveBack(levelItem);
    }

    Vector2 Rim => m_bucketLevelItem.Position + new Vector2(0, 1);

    /// <summary>It snaps onto the rim with a clank and the whole bucket rattles, but the key stays at the bottom.</summary>
    IEnumerable<Wait> ClingCoroutine()
    {
        yield return m_magnetLevelItem.MoveTo(Rim, 0.1f);
        Sounds.Knock.Play();
        m_bucketLevelItem.Shake(0.06f, 0.4f);
        yield return Wait.Seconds(k_clingSeconds);
        MoveBack(m_magnetLevelItem);
    }

    IEnumerable<Wait> CheckKeyStateCoroutine()
    {
        yield return Wait.Frame;
        var slot = m_keySlotTransform.Position;
        if (Vector2.Distance(m_keyLevelItem.GetCenterWorldPosition(), slot) > k_slotReach)
        {
            MoveBack(m_keyLevelItem);
            yield break;
        }

        LockInput();
        Right(slot);
        yield return m_keyLevelItem.MoveTo(slot + new Vector2(0, -0.2f), k_moveSeconds);
        m_isRight = true;
    }
}
