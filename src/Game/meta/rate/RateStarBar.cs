/*
 * Turns a star click into a rating and lights the stars up to it. OnStarClick starts
 * StarCoroutine, which stores the count, tells the listeners and then redraws the row. Enabling
 * the bar clears the rating.
 */
namespace Morlo.UINS.RateRequestNS;

public sealed class RateStarBar : Component
{
    public required RateStarItem[] m_starItems;
    public required Picture m_starOnSprite;
    public required Picture m_starOffSprite;

    public event Action? m_onStarClickEvent;

    /// <summary>The chosen rating; 0 before any.</summary>
    public int m_starCount { get; private set; }

    protected override void OnEnable()
    {
        m_starCount = 0;
        foreach (var star in m_starItems)
            star.m_starImage.Picture = m_starOffSprite;
    }

    protected override void OnStart()
    {
        foreach (var star in m_starItems)
            star.m_button.Clicked += () => OnStarClick(star);
    }

    void OnStarClick(RateStarItem star)
    {
        // A click on the star that already ends the rating changes nothing.
        if (star.m_index + 1 != m_starCount)
            Rerun(StarCoroutine(star.m_index + 1), nameof(StarCoroutine));
    }

    IEnumerable<Wait> StarCoroutine(int count)
    {
        // Must be compared before the count is overwritten. From 2 to 4, the first four stars
        // bounce one after another, 0.05 s apart; from 4 to 2, the row changes without pauses.
        var isRaised = count > m_starCount;
        m_starCount = count;
        m_onStarClickEvent?.Invoke();
        yield return Wait.Frame;
        foreach (var star in m_starItems)
        {
            var isOn = star.m_index < count;
            star.m_starImage.Picture = isOn ? m_starOnSprite : m_starOffSprite;
            if (!isOn || !isRaised)
                continue;
            yield return Wait.RealSeconds(0.05f);
            star.PlayClickAnimation();
        }
    }
}
