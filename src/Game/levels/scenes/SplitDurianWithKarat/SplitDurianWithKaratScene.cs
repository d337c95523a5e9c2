/*
 * Builds the dojo and wires it to the level. Compose places the fighter, knife, bench and items,
 * gives the fighter his nodes and animation states, and creates the level; Advise and Loosen then
 * add speech and effects that watch the level's state without steering it. The state names must
 * match those that SplitDurianWithKarat_Karat plays. Each broken look must hang under the point
 * where its whole item is to land, because the fighter parents the item to that look's parent.
 */
using Morlo.NoggleNS.SplitDurianWithKaratNS;

namespace Morlo.NoggleNS;

public sealed class SplitDurianWithKaratScene : LevelScene
{
    /// <summary>
    /// The bench's places are all derived from k_benchTop, so changing it moves picture, items and
    /// drop zone together. k_chop is the arm's angle at the bottom of a good chop.
    /// </summary>
    const float k_benchX = 1.75f, k_benchTop = 4.55f, k_chop = -62;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("dojo"));
        stage.Picture(Own("bench")).StandingAt(k_benchX, k_benchTop - 1.4f);
        var panda = stage.Picture(Own("panda")).Scaled(1.45f).StandingAt(-1.85f, 3.2f);
        var arm = panda.Picture(Own("arm")).Pivoted(1 / 7f, 0.5f).At(0.62f, -0.22f).Turned(58);
        // Hidden until the knife is taken. Its active state is also how the fighter knows that he
        // holds the knife, so showing it early would let him cut the durian.
        var grip = arm.Point(1.3f, 0.02f).Turned(8).Hidden();

        var stump = stage.Picture(Own("stump")).At(2.95f, 0.85f);
        var knife = stage.Item(Cast.Knife).Width(2.2f).At(2.85f, 1.45f).Turned(-84).Draggable();
        // The sound tells whether the knife can be taken: it creaks while its input is disabled
        // and dings afterwards.
        knife.WhenTapped(_ => (knife.m_isInputDisabled ? Sounds.Creak : Sounds.Ding).Play());
        var cleft = stage.Picture(Own("cleft")).At(stump.Node.AnchoredPosition);
        var strain = stage.Picture(Own("strain")).At(2.9f, 1.65f);
        // The durian's point is at 4.55 + 0.8 = 5.35 and the blocks' at 5.15. Whole items land
        // exactly on their point; the broken blocks sit 0.1 above it.
        var (durianPlace, blockPlace) = (stage.Point(k_benchX, k_benchTop + 0.8f), stage.Point(k_benchX, k_benchTop + 0.6f));
        var opened = durianPlace.Picture(Own("durian-open")).Hidden();
        opened.Picture(Own("smell")).At(0, 1.5f);

        // Chop falls reach their lowest angle at 0.1 seconds, the moment when the fighter swaps
        // the whole item for the broken one. "Good" stays down at -62, "Bad" falls only to -31 and
        // rests at 10, and "CutDurian" goes to -72. "Ready" has a fall of 0, which Chop takes as a
        // sign to keep the body still and skip the shout.
        var karat = panda.Node.Add(new SplitDurianWithKarat_Karat
        {
            m_durianBrockenGameObject = opened,
            m_block1BrokenGameObject = blockPlace.Picture(Own("block-broken")["brick"]).At(0, 0.1f).Hidden(),
            m_block2BrokenGameObject = blockPlace.Picture(Own("block-broken")["wood"]).At(0, 0.1f).Hidden(),
            m_withKnifeGameObject = grip,
            m_dropTargetTransform = stage.Zone(1.6f, 1).At(k_benchX, k_benchTop + 0.85f),

            // Over the bench too: a knife brought to the durian is his to take.
            m_knifeDropTargetTransform = stage.Zone(6.4f, 4.2f).At(-0.2f, 6.1f),
            m_animator = panda.Node.Add(new Animator()
                .State("Ready", Chop(panda, arm, "ready", "well", 0, 0))
                .State("Good", Chop(panda, arm, "ready", "well", k_chop, k_chop).Event(0.1f, () => knife.Punch(0.12f)))
                .State("Bad", Chop(panda, arm, "ouch", "sore", k_chop / 2, 10))
                .State("CutDurian", Chop(panda, arm, "happy", "well", k_chop - 10, -10))),
        });
        var level = new GameLevel_SplitDurianWithKarat
        {
            m_karat = karat,
            m_knifeItem = knife,
            m_durianItem = Choppable(stage, Own("durian"), SplitDurianWithKarate_Item.Type.Durian).At(1, 1.1f),
            m_block1Item = Choppable(stage, Own("block")["brick"], SplitDurianWithKarate_Item.Type.Block1).At(-2.95f, 0.95f),
            m_block2Item = Choppable(stage, Own("block")["wood"], SplitDurianWithKarate_Item.Type.Block2).At(-0.95f, 1.7f),
        };
        Advise(stage, level);
        // Has to follow the creation of the level, since the condition reads its blocks.
        Loosen(stage, level, cleft, strain);
        return level;
    }

    /// <summary>The first broken block shows what the chops do: the stump splits, and the knife rattles and leans, no longer held fast.</summary>
    static void Loosen(Stage stage, GameLevel_SplitDurianWithKarat level, Image cleft, Image strain)
    {
        var chips = stage.Group("Chips").At(level.m_knifeItem.Position.X, 1.3f)
            .BurstOf(0.8f, Color.Hex(0xa06a48), Color.Hex(0xf0cf9c));
        // True while exactly one block is gone: equal flags mean that both are whole or both are
        // broken, so the second break does not meet the condition.
        stage.When(() => level.m_block1Item.Node.IsActive != level.m_block2Item.Node.IsActive, () =>
        {
            cleft.SetLook("cracked");
            strain.Hide();
            chips.Play();
            level.m_knifeItem.Shake(0.1f, 0.7f);
            level.m_knifeItem.TurnTo(level.m_knifeItem.Node.Angle + 9, 0.3f);
            Sounds.Creak.Play();
        });
    }

    /// <summary>The master says what is in the way.</summary>
    void Advise(Stage stage, GameLevel_SplitDurianWithKarat level)
    {
        var (karat, durian, brow) = (level.m_karat, level.m_durianItem, stage.Point(-1.85f, 7.8f));
        foreach (var block in new[] { level.m_block1Item, level.m_block2Item })
            block.WhenDropped(() =>
            {
                // This only speaks; DropItemCoroutine sends the block back. A block dropped where
                // another block lies gets no remark.
                if (karat.m_currentItem == durian && block.Overlaps(karat.m_dropTargetTransform))
                    brow.Says(Term("NoRoom"));
            });
        // Compares the state by name, so renaming "Bad" in the animator alone would silence the
        // fighter.
        stage.When(() => karat.m_animator.Current() == "Bad", () => brow.Says(Term("Ouch"), 4.5f));
        // The spot empties when the durian is dragged off or an item has been broken, and old
        // advice no longer applies then.
        stage.When(() => karat.m_currentItem == null, () => Remark.OnStage.Hush());
    }

    /// <summary>
    /// The type must fit the picture, because it selects both the broken look and the kind of chop.
    /// </summary>
    static SplitDurianWithKarate_Item Choppable(Stage stage, Picture picture, SplitDurianWithKarate_Item.Type type) =>
        stage.Item(picture, new SplitDurianWithKarate_Item(type)).Draggable();

    /// <summary>The arm falls by one angle and comes to rest at another; face and paw show how it went.</summary>
    static Clip Chop(Image panda, Image arm, string face, string paw, float fall, float rest) => new Clip(0.7f)
        .Turn(arm, (0, 0), (0.1f, fall), (0.25f, fall), (0.6f, rest))
        .Move(panda, (0, 0, 0), (0.1f, fall == 0 ? 0 : 0.6f, 0), (0.25f, fall == 0 ? 0 : 0.6f, 0), (0.6f, 0, 0))
        .Swap(panda, (0, panda.Picture![fall == 0 ? face : "shout"]), (0.2f, panda.Picture[face]))
        .Swap(arm, (0, arm.Picture!["well"]), (0.2f, arm.Picture[paw]));
}
