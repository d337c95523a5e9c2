/*
 * Collects the number cards dropped on its area, lines them up from left to right and judges them
 * on submit. A drop adds a card and restarts CheckCoroutine; clear sends the whole row home
 * through ReleaseCoroutine. The level polls m_isRight, which submit sets for a row of exactly two
 * noughts.
 */
namespace Morlo.NoggleNS.FindMaxCompoundNumberNS;

/// <summary>The area in which dropped cards line up as one number.</summary>
public sealed class NumberCompoundCtrl : NQ_LevelItem
{
    /// <summary>World units a second.</summary>
    const float k_lineUpSpeed = 6, k_combineSpeed = 3;
    /// <summary>
    /// The release lasts longer than the way home, so the cards have arrived before they can be
    /// dragged again.
    /// </summary>
    const float k_homeSeconds = 0.25f, k_releaseSeconds = 0.3f;

    /// <summary>Only its height counts: the row is centred on the stage.</summary>
    public required Node m_targetPositionTransform;
    public required Button m_buttonSubmit, m_buttonClear;

    /// <summary>How far each of the two answer cards moves towards the other.</summary>
    public float m_combineNumberOffset = 0.06f;

    readonly List<NumberLevelItem> m_levelItems = [];
    bool m_isReleasing;

    public bool m_isRight { get; private set; }

    /// <summary>
    /// Both keys are dead while this holds, so a row is judged or cleared only when it stands
    /// still.
    /// </summary>
    bool IsBusy => m_isRight || m_isReleasing || m_levelItems.Count == 0 || HasAnyMovingNumber();

    public void OnLevelItemDrapEnd(NQ_LevelItem levelItem)
    {
        // Two noughts close the row to more cards. During a release a new card would be dropped
        // from the list without being sent home.
        if (HasTargetItems() || m_isReleasing || levelItem is not NumberLevelItem card || !card.Overlaps(this))
            return;
        // A card in the row can't be dragged out; only the clear key frees it.
        card.DisableInput();
        m_levelItems.Add(card);
        Sounds.Pop.Play();
        Rerun(CheckCoroutine(), nameof(CheckCoroutine));
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_buttonClear.OnClick(OnClearClick);
        m_buttonSubmit.OnClick(OnSubmitClick);
    }

    bool HasTargetItems() => m_levelItems is [{ m_number: 0 }, { m_number: 0 }];

    bool HasAnyMovingNumber() => m_levelItems.Exists(card => card.IsTweening());

    void OnSubmitClick()
    {
        if (IsBusy)
            return;
        m_isRight = HasTargetItems();
        if (!m_isRight)
            NoggleGameLevel.Wrong();
    }

    void OnClearClick()
    {
        if (IsBusy)
            return;
        m_isReleasing = true;
        // A line-up that is still waiting for its frame would pull the cards back to the row.
        Stop(nameof(CheckCoroutine));
        Run(ReleaseCoroutine());
    }

    IEnumerable<Wait> CheckCoroutine()
    {
        yield return Wait.Frame;
        m_levelItems.ForEach(card => card.KillTweens());
        m_levelItems.Sort((a, b) => a.Position.X.CompareTo(b.Position.X));
        var (overlap, speed) = HasTargetItems() ? (2 * m_combineNumberOffset, k_combineSpeed) : (0, k_lineUpSpeed);
        // Three cards of width 1 start at x = -1.5 and get centres -1, 0 and 1. Two noughts of
        // width 1 with an offset of 0.22 overlap by 0.44, start at -0.78 and get centres -0.28 and
        // 0.28 instead of -0.5 and 0.5.
        var x = (overlap - m_levelItems.Sum(card => card.Width)) / 2;
        foreach (var card in m_levelItems)
        {
            card.TravelTo(new Vector2(x + card.Width / 2, m_targetPositionTransform.Position.Y), speed);
            x += card.Width - overlap;
        }
    }

    IEnumerable<Wait> ReleaseCoroutine()
    {
        yield return Wait.Frame;
        m_levelItems.ForEach(card => card.MoveTo(card.m_defaultPosition, k_homeSeconds));
        yield return Wait.Seconds(k_releaseSeconds);
        m_levelItems.ForEach(card => card.EnableInput());
        m_levelItems.Clear();
        m_isReleasing = false;
    }
}
