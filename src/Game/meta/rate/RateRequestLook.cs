/*
 * Builds both faces of the panel on one frame: the stars with their send button, and the feedback
 * request, which starts hidden. Both fill the same body, so just one may be shown at a time, which
 * the panel's ShowFeedback sees to. Stars makes the bar and calls Star for each position; the
 * items are handed over in index order, and the bar lights them in that order.
 */
using AudioNS;
using Morlo.UINS.RateRequestNS;

namespace Morlo.UINS;

/// <summary>What stands where on the <see cref="RateRequestPanel"/>.</summary>
static class RateRequestLook
{
    /// <summary>
    /// Must not fall below k_starsForStore in RateRequestPanel, or no rating could reach the store.
    /// </summary>
    const int StarCount = 5;

    public static RateRequestPanel Build(Node node)
    {
        var frame = PanelFrame.Card(node, "Rate_Title", 900, 1020);
        var rate = frame.Body.Group("Rate").Filling();
        rate.Picture(Icons.Burst).Height(420).At(0, 250);
        rate.Picture(Cast.Cat["happy"]).Height(290).At(10, 250);
        rate.Picture(Cast.Heart).Height(76).At(200, 330).Turned(-16);
        rate.Picture(Cast.Heart).Height(54).At(-190, 270).Turned(18);
        rate.Words("Rate_Question", 54).Sized(780, 160).At(0, 0);

        var feedback = frame.Body.Group("Feedback").Filling().Hidden();
        feedback.Picture(Cast.Rabbit["happy"]).Height(340).At(-20, 235);
        feedback.Picture(Cast.Pencil).Width(220).At(170, 180).Turned(55);
        feedback.Words("Rate_FeedbackQuestion", 54).Sized(780, 280).At(0, -90);
        return node.Add(new RateRequestPanel
        {
            m_rateSection = rate,
            m_feedbackSection = feedback,
            m_starBar = Stars(rate).At(0, -170),
            m_rateButton = rate.Button(Palette.Green).Sized(560, 150).At(0, -370).WithWords("Rate_Send"),
            m_feedBackButton = feedback.Button(Palette.Yellow).Sized(660, 150).At(0, -370).WithWords("Rate_Feedback", Icons.Mail),
            m_closeButton = frame.AddCloseButton(),
        });
    }

    static RateStarBar Stars(Node parent)
    {
        var bar = parent.Group("Stars");
        return bar.Add(new RateStarBar
        {
            m_starItems = [.. Enumerable.Range(0, StarCount).Select(index => Star(bar, index))],
            m_starOnSprite = Icons.Star["on"],
            m_starOffSprite = Icons.Star["off"],
        });
    }

    static RateStarItem Star(Node bar, int index)
    {
        // The integer half of 5 is 2, so the x positions are -300, -150, 0, 150 and 300. An even
        // count would sit off centre.
        var node = bar.Group($"Star {index + 1}").Sized(150, 160).At((index - StarCount / 2) * 150, 0)
            .With(new TouchArea()).With(new ButtonClickSound());
        var image = node.Picture(Icons.Star).Height(140);
        return node.Add(new RateStarItem { m_index = index, m_starImage = image, m_button = node.Add<Button>() });
    }
}
