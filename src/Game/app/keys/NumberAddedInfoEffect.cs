/*
 * Pops a number up over a counter, then hides it again. Build puts a hidden label, an animator on
 * real time and a sorting group on one new node. ShowInfo restarts a coroutine that picks the
 * drawing order, sets the text and plays the clip between two calls of SetShown.
 */
namespace Morlo;

/// <summary>The "+ 3" that pops up by a key counter.</summary>
public sealed class NumberAddedInfoEffect : Component
{
    const string k_showState = "Show";

    public required Label m_countLabel;
    public required Animator m_animator;
    public required SortingGroup m_sortingGroup;

    public static NumberAddedInfoEffect Build(Node parent)
    {
        var node = parent.Group("Added");
        var label = node.Text("", 76).Outlined(Palette.Yellow).Sized(260, 110).Hidden();
        // The number grows to full size by 0.25 seconds, starts to rise at 0.6 and to fade at 0.8,
        // and is 50 higher and gone at 1.1.
        var pop = new Clip(1.1f)
            .Move(label, (0.6f, 0, 0), (1.1f, 0, 50)).Fade(label, (0.8f, 1), (1.1f, 0))
            .Eased(Ease.OutBack).Scale(label, (0, 0.2f), (0.25f, 1));
        return node.Add(new NumberAddedInfoEffect
        {
            m_countLabel = label,
            m_animator = node.Add(new Animator { IsRealTime = true, Enabled = false }.State(k_showState, pop)),
            m_sortingGroup = node.Add<SortingGroup>(),
        });
    }

    /// <param name="forcedSortingOrder">0 for just above the canvas that it is on.</param>
    public void ShowInfo(int count, int forcedSortingOrder) =>
        Rerun(ShowCoroutine(count, forcedSortingOrder), nameof(ShowCoroutine));

    // Cut short, the number would otherwise be there again when the counter next shows.
    protected override void OnEnable() => SetShown(false);

    IEnumerable<Wait> ShowCoroutine(int count, int forcedSortingOrder)
    {
        yield return Wait.Frame;
        // For a panel of order 20, the flying keys have 21 and pass 22 here, so the number lies
        // above both. With no canvas and no forced order, the group stays as it was.
        var canvas = GameUtility.GetCanvas(Node);
        if (canvas != null)
            (m_sortingGroup.Layer, m_sortingGroup.Order) = (canvas.Layer, forcedSortingOrder != 0 ? forcedSortingOrder : canvas.Order + 1);
        else if (forcedSortingOrder != 0)
            m_sortingGroup.Order = forcedSortingOrder;
        m_countLabel.Text = $"+ {count}";
        SetShown(true);
        yield return m_animator.Play(k_showState);
        SetShown(false);
    }

    void SetShown(bool isShown)
    {
        m_countLabel.Node.SetActive(isShown);
        m_animator.Enabled = isShown;
    }
}
