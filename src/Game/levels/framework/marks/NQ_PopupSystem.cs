/*
 * Puts a right or wrong mark on the stage, with the haptic and the sound that belong to it. Build
 * makes the one group under which the marks are placed and fills in the templates. ShowWrong and
 * ShowRight copy a template under that group, place and start the copy, and raise the event last.
 * A mark with a finite duration ends its own life, so no list of open marks is kept here.
 */
using AudioNS;

namespace Morlo.NoggleNS;

/// <summary>Shows the right and wrong marks, each with its buzz and its sound.</summary>
public sealed class NQ_PopupSystem : Singleton<NQ_PopupSystem>
{
    public required ITemplate<NQ_RightWrongPopup> m_wrongPopupPrefab, m_rightPopupPrefab;
    public required ITemplate<NQ_ClickedDot> m_clickedDotPrefab;
    public required AudioClipPlayer m_wrongAudio;
    public required SoundClip m_rightAudioClip;

    /// <summary>For faces that react: true with a right mark, false with a wrong one.</summary>
    public event Action<bool>? m_onMarkShownEvent;

    /// <summary>
    /// Read afresh at each call, so a centred mark follows the content bounds of the moment. It
    /// needs the stage manager to exist.
    /// </summary>
    static Vector2 s_center => NoggleStageManager.Instance.m_contentBounds.Center;

    public static NQ_PopupSystem Build(Node root)
    {
        var node = root.Group("Marks").With(new SortingGroup { Layer = SortingLayer.UI, Order = NQ_RightWrongPopup.k_order });
        return node.With(new DesignScale(Stage.Pixel)).Add(new NQ_PopupSystem
        {
            m_wrongPopupPrefab = NQ_RightWrongPopup.Template(isRight: false),
            m_rightPopupPrefab = NQ_RightWrongPopup.Template(isRight: true),
            m_clickedDotPrefab = NQ_ClickedDot.Template,
            m_wrongAudio = node.Add(new AudioClipPlayer { m_clip = Sounds.Wrong }),
            m_rightAudioClip = Sounds.Right,
        });
    }

    /// <param name="duration">Game seconds; 0 for the mark's own, -1 for ever.</param>
    public void ShowWrong(Vector2 location, float duration = 0, SortingLayer? sortingLayer = null, int? sortingOrder = null)
    {
        // A null layer or order leaves the copy with the one its own template gave it.
        m_wrongPopupPrefab.Copy(Node).At(location).Show(duration, sortingLayer, sortingOrder);
        VibrationDevice.Haptic();
        m_wrongAudio.Play();
        // Raised after the mark, the haptic and the sound have been started, so a listener reacts
        // to a mark that is already there.
        m_onMarkShownEvent?.Invoke(false);
    }

    /// <inheritdoc cref="ShowWrong"/>
    public void ShowRight(Vector2 location, float duration = 0, SortingLayer? sortingLayer = null, int? sortingOrder = null)
    {
        m_rightPopupPrefab.Copy(Node).At(location).Show(duration, sortingLayer, sortingOrder);
        VibrationDevice.Haptic_Heavy();
        m_rightAudioClip.Play();
        m_onMarkShownEvent?.Invoke(true);
    }

    public void ShowWrongAtCenter(float duration = 0, SortingLayer? sortingLayer = null, int? sortingOrder = null) =>
        ShowWrong(s_center, duration, sortingLayer, sortingOrder);

    public void ShowRightAtCenter(float duration = 0, SortingLayer? sortingLayer = null, int? sortingOrder = null) =>
        ShowRight(s_center, duration, sortingLayer, sortingOrder);

    public void ShowClickedDotAt(Vector2 location) => m_clickedDotPrefab.Copy(Node).At(location).Show();
}
