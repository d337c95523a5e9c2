/*
 * Draws one day's card from the state it is given. CheckInPanel decides that state and plays the
 * k_inState animation, while OnStart sets the texts, with the zero-based m_dayIndex shown one
 * higher.
 */
namespace Morlo.CheckInNS;

/// <summary>One day of the check-in cycle.</summary>
public sealed class RewardView : Component
{
    public const string k_inState = "In";

    static readonly Color s_highlight = Color.Hex(0xffe89c);

    public required int m_dayIndex;
    public required int m_rewardCount;
    public required Node m_checkedGameObject;
    public required Plate m_backgroundImage;
    public required Label m_dayLabel;
    public required Label m_countLabel;
    public required Node m_iconImage;
    public required Animator m_animator;

    /// <summary>
    /// The flags are independent: a day that has just been taken is ticked, faded and still lit.
    /// </summary>
    public void SetState(bool checkedState, bool hightlight)
    {
        m_checkedGameObject.SetActive(checkedState);
        m_iconImage.Opacity = checkedState ? 0.35f : 1;
        m_backgroundImage.Color = hightlight ? s_highlight : Palette.White;
    }

    protected override void OnStart()
    {
        m_countLabel.Text = $"x{m_rewardCount}";
        m_dayLabel.TextSource = () => string.Format(Localization.Get("CheckIn_Day"), m_dayIndex + 1);
    }
}
