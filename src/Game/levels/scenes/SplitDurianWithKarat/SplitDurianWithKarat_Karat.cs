/*
 * Moves items onto the chopping spot and breaks them, or hurts the fighter when he strikes the
 * durian bare-handed. The level calls a setup method and then StartKarat, which picks a coroutine
 * by item type; EquipKnife ends in a chop of its own. Player input is off from StartKarat until
 * ReadyCoroutine, and stays off once the durian is cut. m_isKaratStarted and m_equippingKnife keep
 * chops from overlapping.
 */
namespace Morlo.NoggleNS.SplitDurianWithKaratNS;

/// <summary>The fighter and his chopping spot. An item on the spot sits beside its broken look, under the same parent.</summary>
public sealed class SplitDurianWithKarat_Karat : Component
{
    public required Node m_durianBrockenGameObject, m_block1BrokenGameObject, m_block2BrokenGameObject;
    public required Node m_withKnifeGameObject, m_dropTargetTransform, m_knifeDropTargetTransform;
    public required Animator m_animator;

    /// <summary>
    /// Null means that the spot is free. The level clears it when the item is dragged off,
    /// BreakCoroutine when it is broken.
    /// </summary>
    public SplitDurianWithKarate_Item? m_currentItem;

    /// <summary>
    /// Keeps a tap from starting a bare-handed chop while the knife is still on its way to the paw.
    /// </summary>
    bool m_equippingKnife;

    public bool m_isKaratStarted { get; private set; }

    public void SetupForItem(SplitDurianWithKarate_Item item)
    {
        m_currentItem = item;
        item.Node.SetParent(BrokenLook(item).Parent!);
        item.Node.LocalPosition = Vector2.Zero;
    }

    /// <summary>Slides the item onto the spot; it can be picked up again once it is there.</summary>
    public IEnumerable<Wait> SetupForItemCoroutine(SplitDurianWithKarate_Item item)
    {
        // Set before the slide, so the spot counts as taken while the item is still moving.
        m_currentItem = item;
        item.Node.SetParent(BrokenLook(item).Parent!);
        yield return item.SnapTo(item.Node.Parent!);
        item.EnableInput();
    }

    public void StartKarat()
    {
        if (m_currentItem is not { } item || m_isKaratStarted || m_equippingKnife)
            return;
        // Set before the coroutine runs, so a second call in the same frame returns above.
        m_isKaratStarted = true;
        NoggleGameLevel.Instance.EnablePlayerInputInLevel(false);
        Run(item.m_type == SplitDurianWithKarate_Item.Type.Durian ? DurianCoroutine(item) : BlockCoroutine(item));
    }

    public void EquipKnife(NQ_LevelItem knife) => Run(EquipKnifeCoroutine(knife));

    protected override void OnStart() => m_animator.Play("Ready");

    Node BrokenLook(SplitDurianWithKarate_Item item) => item.m_type switch
    {
        SplitDurianWithKarate_Item.Type.Block1 => m_block1BrokenGameObject,
        SplitDurianWithKarate_Item.Type.Block2 => m_block2BrokenGameObject,
        _ => m_durianBrockenGameObject,
    };

    IEnumerable<Wait> DurianCoroutine(SplitDurianWithKarate_Item durian)
    {
        yield return Wait.Frame;
        if (m_withKnifeGameObject.IsActive)
        {
            yield return Wait.For(BreakCoroutine(durian, "CutDurian"));
            // Leaves out ReadyCoroutine, so no further chop can start and the happy pose remains
            // while the level goes on to its win.
            yield break;
        }

        Sounds.Thud.Play();
        m_animator.Play("Bad");
        yield return Wait.Seconds(0.2f);
        NoggleGameLevel.Wrong();
        yield return Wait.Seconds(2);
        // The durian is still the current item here, so it can be tapped again or dragged away.
        yield return Wait.For(ReadyCoroutine());
    }

    IEnumerable<Wait> BlockCoroutine(SplitDurianWithKarate_Item block)
    {
        yield return Wait.Frame;
        yield return Wait.For(BreakCoroutine(block, "Good"));
        // Clears the pieces from the bench for the next item; the opened durian is left in view.
        BrokenLook(block).Hide();
        yield return Wait.For(ReadyCoroutine());
    }

    IEnumerable<Wait> BreakCoroutine(SplitDurianWithKarate_Item item, string chop)
    {
        m_animator.Play(chop);
        Sounds.Crack.Play();
        // Matches the 0.1 seconds that the arm takes to fall, so the item breaks as the paw lands.
        yield return Wait.Seconds(0.1f);
        BrokenLook(item).Show();
        item.Hide();
        yield return Wait.Seconds(1);
        // Waits for the pause, so the spot stays taken while the pieces are on show.
        m_currentItem = null;
    }

    IEnumerable<Wait> ReadyCoroutine()
    {
        m_animator.Play("Ready");
        yield return Wait.Frame;
        NoggleGameLevel.Instance.EnablePlayerInputInLevel(true);
        m_isKaratStarted = false;
    }

    IEnumerable<Wait> EquipKnifeCoroutine(NQ_LevelItem knife)
    {
        m_equippingKnife = true;
        yield return knife.Settle();
        m_withKnifeGameObject.Show();
        knife.Node.SetParent(m_withKnifeGameObject);
        knife.SnapTo(m_withKnifeGameObject);
        knife.TurnTo(0, Drops.k_snapSeconds);
        yield return Wait.Seconds(0.3f);
        // Must come before StartKarat, which does nothing while this is set. On an empty spot
        // StartKarat also does nothing, and the knife stays in hand for the next item.
        m_equippingKnife = false;
        StartKarat();
    }
}
