/*
 * Darkens the screen around a target button and points a bubble at it until the player clicks.
 * ShowHint starts a coroutine that fades in the dark, moves a framed hole to the button, pops up
 * the bubble and waits. OnClick merely records where the click fell; the coroutine then opens
 * MoreGamePanel if that was inside the button's bounds, and hides the hint either way. ShowHint
 * neither reads nor sets the stored preference, so its caller has to use ShouldShowHint and
 * SetHintIsShow.
 */
using Morlo.UINS.MoreGameNS;

namespace Morlo;

/// <summary>Darkens the map but for the more-games button, once in an install.</summary>
public sealed class ChallengeHintView : Component, IClickHandler
{
    const string k_preferenceKey = "ShowChallengeHint";

    /// <summary>World units from the button's middle up to the bubble's tip.</summary>
    const float k_tipDistance = 0.5f;

    public required Node m_targetViewTransform;
    public required Node m_focusPointTransform;
    public required Plate m_darkSpriteRenderer;
    public required Node m_hintTransform;
    public required Node m_hintArrowTransform;

    Vector2? m_clickPosition;

    public static bool ShouldShowHint => Preferences.GetInt(k_preferenceKey) == 0;

    public static void SetHintIsShow() => Preferences.SetInt(k_preferenceKey, 1);

    public static ChallengeHintView Build(Node root, Node target)
    {
        var view = root.ScreenCanvas("Hint", order: 10).With(new TouchArea()).Hidden().Node;
        var dark = view.Patch(Palette.Ink.WithAlpha(0.7f)).Filling();
        // The frame is 36 larger than the target in both directions, which leaves a margin of 18
        // on each side.
        var spot = view.Card(Color.Clear).Rounded(50).Sized(target.Size + new Vector2(36));
        spot.OutlineColor = Palette.Yellow;
        var bubble = view.Picture(Art.Load("meta/hub/hint-bubble.svg"));
        bubble.Words("MoreGame_Hint", 56).Filling(44, 90, 44, 30);
        return view.Add(new ChallengeHintView
        {
            m_targetViewTransform = target,
            m_focusPointTransform = spot,
            m_darkSpriteRenderer = dark.With(new Mask { Window = spot, Radius = spot.Radius, IsInverted = true }),
            m_hintTransform = bubble,
            m_hintArrowTransform = bubble.Group("Tip").Anchored(1, 0).At(-80, 0),
        });
    }

    public void ShowHint()
    {
        Node.SetActive(true);
        Run(ShowHintCoroutine());
    }

    void IClickHandler.OnClick(Pointer pointer) => m_clickPosition = pointer.World;

    protected override void OnLateFrame()
    {
        // Measures how far the tip is from its place above the button and moves the whole bubble
        // by that much. Since the tip shifts as the bubble scales up, this is done again each
        // frame.
        var gap = m_targetViewTransform.Position + new Vector2(0, k_tipDistance) - m_hintArrowTransform.Position;
        // A gap of a thousandth of a unit or less is left alone, to avoid moves nobody would see.
        if (gap.Length() > 1e-3f)
            m_hintTransform.Position += gap;
    }

    IEnumerable<Wait> ShowHintCoroutine()
    {
        // The full colour is kept before the alpha is set to 0, because the fade below needs it as
        // its goal.
        var (color, hole) = (m_darkSpriteRenderer.Color, m_darkSpriteRenderer.Node.Get<Mask>()!);
        (hole.Enabled, m_darkSpriteRenderer.Color) = (false, color.WithAlpha(0));
        // The frame starts from the middle, so that it can later be seen travelling to the button.
        m_focusPointTransform.At(0, 0).Hide();
        m_hintTransform.Hide();
        yield return Wait.Seconds(0.25f);
        yield return m_darkSpriteRenderer.TintTo(color, 0.5f);
        yield return Wait.Seconds(0.25f);

        // The hole opens only after the fade, so the screen is first dark all over. The mask's
        // window is the frame itself, so the hole travels with it.
        hole.Enabled = true;
        m_focusPointTransform.Show();
        var bounds = GameUtility.GetBoundsInWorld(m_targetViewTransform);
        yield return m_focusPointTransform.MoveTo(bounds.Center, 0.25f);

        m_hintTransform.Scale = new Vector2(0.2f);
        m_hintTransform.Show();
        yield return m_hintTransform.ScaleTo(1, 0.5f).Eased(Ease.OutBounce);

        // Clicks during the animation are recorded as well. Clearing them here makes the hint wait
        // for a new one, so an early tap can't dismiss it.
        m_clickPosition = null;
        yield return Wait.Until(() => m_clickPosition != null);
        if (bounds.Contains(m_clickPosition!.Value))
            MoreGamePanel.ShowInActiveScene(false);
        Node.SetActive(false);
    }
}
