/*
 * Tests the packing with collider contacts. HighLightCoroutine tints badly packed things every
 * frame, and a click on submit runs CheckingCoroutine, which sets m_isRight for the level to poll.
 */
namespace Morlo.NoggleNS.CollectYourLuggageNS;

/// <summary>Shows what is badly packed as the player goes, and judges the case when it is submitted.</summary>
public sealed class CollectYourLuggage_Controller : Component
{
    public required List<CollectYourLuggage_Item> m_items;
    public required Collider m_luggageBack, m_luggageBoarder;
    public required Button m_submitButton;

    bool m_inChecking;

    public bool m_isRight { get; private set; }

    protected override void OnStart()
    {
        m_submitButton.OnClick(OnSubmit);
        Run(HighLightCoroutine());
    }

    void OnSubmit()
    {
        if (!m_inChecking && !m_isRight)
            Run(CheckingCoroutine());
    }

    /// <summary>
    /// A touch is enough here. That nothing sticks out is left to the rim test in IsCollided.
    /// </summary>
    bool IsInLuggage(CollectYourLuggage_Item item) => item.m_collider.Touches(m_luggageBack);

    bool IsCollided(CollectYourLuggage_Item item)
    {
        // The list holds the item itself too, so this relies on a collider not touching itself.
        foreach (var other in m_items)
            if (item.m_collider.Touches(other.m_collider))
                return true;
        return item.m_collider.Touches(m_luggageBoarder);
    }

    IEnumerable<Wait> CheckingCoroutine()
    {
        var level = NoggleGameLevel.Instance;
        // Input is off during the two frames of waiting, so nothing can be dragged before the
        // verdict. It comes back only after a wrong one.
        level.EnablePlayerInputInLevel(false);
        m_inChecking = true;
        yield return Wait.Frame;
        yield return Wait.Frame;
        m_isRight = m_items.TrueForAll(item => IsInLuggage(item) && !IsCollided(item));
        m_inChecking = false;
        if (m_isRight)
            yield break;
        NoggleGameLevel.Wrong();
        level.EnablePlayerInputInLevel(true);
    }

    IEnumerable<Wait> HighLightCoroutine()
    {
        while (true)
        {
            // Things that overlap outside the case are not tinted.
            foreach (var item in m_items)
                item.SetHighLight(IsInLuggage(item) && IsCollided(item));
            yield return Wait.Frame;
        }
    }
}
