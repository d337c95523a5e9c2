/*
 * Deals a scramble when the game starts, swaps cards as they are dropped and checks the order when
 * the button is clicked. The cards ask CanDrag before they move, then report through SelectPicture
 * and OnDropCompleted. After each swap m_pictures is sorted by slot again, because IsRightOrder
 * compares a card's place in that list with its m_order. A wrong answer wakes LogicCoroutine,
 * which deals anew.
 */
namespace Morlo.NoggleNS.ReorderPictureNS;

/// <summary>Deals, swaps and checks the cards. Its rectangle bounds their dragging.</summary>
public sealed class ReorderPicture_Controller : Component
{
    const float k_moveSeconds = 0.25f;

    /// <summary>Story numbers from 1, slot by slot.</summary>
    [Lasting]
    static readonly int[][] s_randomOrders = [[2, 6, 4, 1, 5, 3], [5, 1, 4, 6, 3, 2], [5, 3, 1, 6, 2, 4]];

    /// <summary>Outlives the level, so that a replay goes on to the next scramble.</summary>
    static int s_randomOrderIndex = -1;

    /// <summary>In reading order of their slots.</summary>
    public required List<ReorderPicture_Picture> m_pictures;

    /// <summary>The story, first picture first; each is made of layers, back to front.</summary>
    public required List<Picture[]> m_sprites;
    public required Button m_checkButton;

    /// <summary>
    /// The first holds from a failed check to the next deal, the second while dropped cards slide
    /// home; both forbid dragging.
    /// </summary>
    bool m_hasWrongAnswer, m_hasMoveBack;

    public ReorderPicture_Picture? m_selectedPicture { get; private set; }

    public bool m_isCompleted { get; private set; }

    /// <summary>
    /// With no card selected any card passes the first test, otherwise just the selected one, so
    /// two fingers can't move two cards.
    /// </summary>
    public bool CanDrag(ReorderPicture_Picture card) =>
        (m_selectedPicture ?? card) == card && !m_hasWrongAnswer && !m_isCompleted && !m_hasMoveBack;

    public void SelectPicture(ReorderPicture_Picture card)
    {
        m_selectedPicture = card;
        card.SetSelected(true);
    }

    public void OnDropCompleted(ReorderPicture_Picture card, bool moveBack)
    {
        card.SetSelected(false);
        m_selectedPicture = null;
        // A card sent back, or dropped on no other, is paired with itself.
        Run(SwapPictureCoroutine(card, (moveBack ? null : GetDropTarget(card)) ?? card));
    }

    protected override void OnStart()
    {
        NoggleGameLevel.Instance.m_onGameStartEvent += () => Run(LogicCoroutine());
        m_checkButton.OnClick(OnCheckClick);
    }

    bool IsRightOrder() => m_pictures.Index().All(slot => slot.Item.m_order == slot.Index);

    ReorderPicture_Picture? GetDropTarget(ReorderPicture_Picture card) =>
        m_pictures.Find(other => other != card && other.Covers(card.Position));

    void OnCheckClick()
    {
        if (m_selectedPicture != null || m_hasWrongAnswer)
            return;
        m_isCompleted = IsRightOrder();
        m_hasWrongAnswer = !m_isCompleted;
    }

    /// <summary>
    /// The cast drops fractions, so keys must differ by at least 1. Neighbours in a row differ by 5
    /// × 3.88, about 19, and rows by 285.
    /// </summary>
    void SortPictures() => m_pictures.Sort((a, b) => (int)(a.SlotKey - b.SlotKey));

    /// <summary>A card that is swapped with itself just goes home.</summary>
    IEnumerable<Wait> SwapPictureCoroutine(ReorderPicture_Picture from, ReorderPicture_Picture to)
    {
        m_hasMoveBack = true;
        yield return Wait.Frame;
        (from.m_defaultLocalPosition, to.m_defaultLocalPosition) = (to.m_defaultLocalPosition, from.m_defaultLocalPosition);
        SortPictures();
        Sounds.Slide.Play();
        if (to != from)
            to.GoHome(k_moveSeconds);
        yield return from.GoHome(k_moveSeconds);
        m_hasMoveBack = false;
    }

    IEnumerable<Wait> LogicCoroutine()
    {
        // Deal pairs cards with numbers by their place in the list, so the list must be in slot
        // order first.
        SortPictures();
        if (s_randomOrderIndex == -1)
            s_randomOrderIndex = Dice.Range(0, s_randomOrders.Length);
        Deal();
        while (true)
        {
            yield return Wait.Until(() => m_hasWrongAnswer);
            yield return Failures.ResetInPlace(0.8f, Deal);
        }
    }

    void Deal()
    {
        // The index moves on with each deal, so a wrong answer brings the next scramble, and the
        // remainder wraps it round. In the first order, slot 0 gets story number 2, whose m_order
        // is 1.
        foreach (var (card, number) in m_pictures.Zip(s_randomOrders[s_randomOrderIndex++ % s_randomOrders.Length]))
            card.SetPicture(number - 1, m_sprites[number - 1]);
        m_hasWrongAnswer = false;
    }
}
