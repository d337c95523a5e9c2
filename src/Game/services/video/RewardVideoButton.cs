namespace Morlo.ADNS;

/// <summary>Offers a rewarded video. Its look is decided when it starts and after a press, not every frame.</summary>
public sealed class RewardVideoButton : Component
{
    const float k_secondsOfRestAfterPress = 60;

    public ButtonLook? m_backgroundImage;
    public required Button m_button;
    public required RewardVideoController m_rewardVideoController;
    public required Node m_hasVideoGameObject;
    public required Node m_noVideoGameObject;
    public Label? m_rewardCountLabel;

    /// <summary>What the listener pays.</summary>
    public int m_rewardCount = 1;

    /// <summary>Never offers a video.</summary>
    public bool m_forceToWait;

    /// <summary>The background's colour with a video to offer, and without; swapped only when both are set.</summary>
    public Color? m_hasVideoBackgroundSprite, m_noVideoBackgroundSprite;

    /// <summary>Whether a press starts the video.</summary>
    public bool m_autoPlayVideo = true;

    float m_forceNoVideoTime;
    bool m_isPressed;

    /// <summary>From the press to the end of its attempt. Whoever takes the button away meanwhile takes the reward too.</summary>
    public bool IsBusy => m_isPressed || m_rewardVideoController.m_isWatchingVideo;

    /// <summary>A button that shows the keys it pays: a screen, "+ 2" and a key.</summary>
    public static RewardVideoButton Build(IPlaced parent, string page, int rewardCount, float width = 400, float height = 140)
    {
        var video = BuildBlank(parent, page, width, height);
        var offer = video.m_hasVideoGameObject;
        offer.Picture(Icons.Video).Height(0.66f * height).At(-0.8f * height, 0);
        offer.Picture(Cast.Key).Height(0.56f * height).At(0.82f * height, 0);
        video.m_rewardCountLabel = offer.Text("", 0.44f * height).Sized(height, 0.7f * height).At(0.04f * height, 0);
        video.m_rewardCount = rewardCount;
        return video;
    }

    /// <summary>A button whose reward is told in words.</summary>
    public static RewardVideoButton Build(IPlaced parent, string page, string term, float width = 400, float height = 140)
    {
        var video = BuildBlank(parent, page, width, height);
        Caption(video.m_hasVideoGameObject, Icons.Video, term, 0.36f * height);
        return video;
    }

    /// <summary>Where the reward's keys fly from.</summary>
    public Vector2 GetRewardStartPosition() => Node.Center;

    public void PlayVideo() => Run(PlayVideoCoroutine());

    protected override void OnEnable() => m_forceNoVideoTime = 0;

    protected override void OnDisable() => m_isPressed = false;

    protected override void OnStart()
    {
        m_button.Clicked += () =>
        {
            if (m_autoPlayVideo)
                PlayVideo();
        };
        UpdateState();
    }

    static RewardVideoButton BuildBlank(IPlaced parent, string page, float width, float height)
    {
        var button = parent.Button(Palette.White).Sized(width, height).Named("Video");
        var noVideo = button.Face.Group("No video").Filling().Faded(0.5f).Hidden();
        Caption(noVideo, Icons.Clock, "Video_Later", 0.3f * height);
        return button.Node.Add(new RewardVideoButton
        {
            m_backgroundImage = button.Node.Get<ButtonLook>(),
            m_hasVideoBackgroundSprite = Palette.White,
            m_noVideoBackgroundSprite = Palette.Sand,
            m_button = button,
            m_rewardVideoController = button.Node.Add(new RewardVideoController { m_page = page }),
            m_hasVideoGameObject = button.Face.Group("Has video").Filling(),
            m_noVideoGameObject = noVideo,
        });
    }

    static void Caption(Node face, Picture icon, string term, float fontSize)
    {
        var height = face.Size.Y;
        face.Picture(icon).Height(0.66f * height).Anchored(0, 0.5f).At(0.58f * height, 0);
        face.Words(term, fontSize).Filling(height, 10, 0.2f * height, 10);
    }

    void UpdateState()
    {
        var hasVideo = !m_forceToWait && Clock.Time >= m_forceNoVideoTime
            && RewardVideoHelper.HasRewardVideo(m_rewardVideoController.m_page);
        if (m_backgroundImage != null && m_hasVideoBackgroundSprite is { } has && m_noVideoBackgroundSprite is { } none)
            m_backgroundImage.Color = hasVideo ? has : none;
        m_hasVideoGameObject.SetActive(hasVideo);
        m_noVideoGameObject.SetActive(!hasVideo);
        m_button.IsInteractable = hasVideo;
        m_rewardCountLabel?.Text = $"+ {m_rewardCount}";
    }

    IEnumerable<Wait> PlayVideoCoroutine()
    {
        m_isPressed = true;
        yield return Wait.Frame;
        m_isPressed = false;
        if (!m_rewardVideoController.Enabled || m_rewardVideoController.m_isWatchingVideo)
            yield break;
        m_forceNoVideoTime = Clock.Time + k_secondsOfRestAfterPress;
        UpdateState();
        m_rewardVideoController.PlayVideo();
    }
}
