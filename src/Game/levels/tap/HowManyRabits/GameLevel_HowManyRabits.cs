/*
 * Counts the rabbits found in the scene and takes that number as the answer, so adding a rabbit
 * changes the answer by itself. On the win it uncovers the one behind the clean key, marks the
 * answer right, lines the rabbits up by size and numbers them before finishing.
 */
using Morlo.NoggleNS.HowManyRabitsNS;

namespace Morlo.NoggleNS;

/// <summary>Rabbits hide in hats and behind each other, and one has got behind the clean key.</summary>
public sealed class GameLevel_HowManyRabits : NumberLevel
{
    const float k_rowHeight = 2.5f, k_gap = 0.5f;

    public required SimpleNumberInput m_numberInput;
    public required NQ_LevelItem m_cleanButtonItem;

    readonly List<HowManyRabits_Rabit> m_rabits = [];

    protected override bool IsGuarded => false;

    protected override INumberInput NumberInput => m_numberInput;

    protected override int Answer => m_rabits.Count;

    protected override void OnStart()
    {
        base.OnStart();
        m_rabits.AddRange(Node.GetAllBelow<HowManyRabits_Rabit>());
    }

    protected override IEnumerable<Wait> WinCoroutine()
    {
        // Within 0.1 of its place the key still covers its rabbit, so it is moved down; a key
        // already dragged away is left alone.
        if (Vector2.DistanceSquared(m_cleanButtonItem.Position, m_cleanButtonItem.m_defaultPosition) < 0.01f)
        {
            m_cleanButtonItem.DisableInput();
            m_cleanButtonItem.MoveBy(0, -1, 0.25f);
        }

        Right();
        yield return Wait.For(LayoutRabits());
        yield return Finish(pause: 1);
    }

    IEnumerable<Wait> LayoutRabits()
    {
        // Smallest first, and the numbers shown at the end follow this same order.
        m_rabits.Sort((a, b) => a.Node.Scale.X.CompareTo(b.Node.Scale.X));
        yield return Wait.Frame;

        var content = NoggleStageManager.Instance.m_contentBounds;
        var area = Box.Around(content.Center, content.Size - new Vector2(1, 0.5f));
        var waiting = new Queue<HowManyRabits_Rabit>(m_rabits);
        // Here y is the bottom of a row, so the first one starts a full row height below the top.
        for (var y = area.Max.Y - k_rowHeight; y > area.Min.Y; y -= k_rowHeight)
        {
            var x = area.Min.X;
            // Room is tested before TryDequeue, so a full row does not take a rabbit out of the
            // queue and lose it.
            while (x < area.Max.X && waiting.TryDequeue(out var rabit))
            {
                var size = rabit.GetWorldBounds().Size;
                // The corner (x, y) plus half the size gives the centre, which lines up rabbits of
                // different heights by their feet.
                rabit.MoveTo(new Vector2(x, y) + size / 2, 0.5f);
                x += size.X + k_gap;
                yield return Wait.Seconds(0.1f);
            }
        }

        yield return Wait.Seconds(0.5f);
        foreach (var (i, rabit) in m_rabits.Index())
        {
            rabit.ShowOrder(i + 1);
            yield return Wait.Frame;
        }
    }
}
