namespace Morlo;

/// <summary>A bar that counts up to a value, lighting the stars that stand along it at their thresholds.</summary>
public sealed class UIStarBar : Component
{
    /// <summary>Each holds an image and, below that, the particles that play when it lights.</summary>
    public required Node[] m_starRect;

    public required Picture m_starOnSprite;
    public required Picture m_starOffSprite;
    public required Visual m_fillImage;
    public IntVariable? m_valueVariable;

    int m_nextValue;
    bool m_isDirty;

    /// <summary>The value shown, which trails the variable's.</summary>
    public int m_value
    {
        get;
        set
        {
            if (Change(ref field, value))
                SetDirty();
        }
    }

    StarInfo[] m_starInfo => field ??= [.. m_starRect.Select(rect => new StarInfo(rect, rect.GetBelow<Image>(true)!))];

    /// <summary>Stars beyond the end of the values take the last of them.</summary>
    public void SetStarValue(params int[] values)
    {
        for (var i = 0; i < m_starInfo.Length && values.Length > 0; i++)
            m_starInfo[i].value = values[Math.Min(i, values.Length - 1)];
        SetDirty();
    }

    public void ReplayEffect()
    {
        foreach (var star in m_starInfo.Where(star => star.value <= m_value))
            star.Sparkle();
    }

    public int GetStarCount() => m_starInfo.Count(star => star.image.Picture == m_starOnSprite);

    public void SetDirty()
    {
        m_isDirty = true;
        Repaint();
    }

    protected override void OnEnable() => SetDirty();

    protected override void OnStart() => m_valueVariable?.m_onValueChangedEvent += OnValueChanged;

    protected override void OnDestroy() => m_valueVariable?.m_onValueChangedEvent -= OnValueChanged;

    protected override void OnLateFrame()
    {
        var difference = m_nextValue - m_value;
        m_value += Math.Min(difference, difference < 60 ? 5 : difference / 10);
    }

    protected override void OnLayout()
    {
        if (!m_isDirty || m_starInfo is not [.., { value: > 0 and var max }])
            return;
        m_isDirty = false;
        foreach (var star in m_starInfo)
        {
            var isLit = m_value >= star.value;
            if (isLit && star.value > 0 && star.image.Picture != m_starOnSprite)
                star.Sparkle();
            star.image.Picture = isLit ? m_starOnSprite : m_starOffSprite;
            star.rect.Anchored(ShareOf(star.value, max), 0.5f).At(0, 0);
        }

        // Any shorter, the fill's round ends would cross.
        var fill = ShareOf(m_value, max);
        m_fillImage.Node.AnchorMax = new Vector2(fill <= 0.1f ? 0 : fill, 1);
    }

    static float ShareOf(int value, int max) => Math.Clamp((float)value / max, 0, 1);

    void OnValueChanged(int value) => m_nextValue = value;

    sealed record StarInfo(Node rect, Image image)
    {
        public int value;

        public void Sparkle() => image.Node.GetBelow<Particles>()?.Play();
    }
}
