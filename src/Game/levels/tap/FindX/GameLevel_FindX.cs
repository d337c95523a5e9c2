namespace Morlo.NoggleNS;

/// <summary>No number is right: the X is a letter of the question.</summary>
public sealed class GameLevel_FindX : HighlightLevel
{
    public required SimpleNumberInput m_input;
    public required NQ_LevelItem m_hlLevelItem;

    protected override float WinPause => k_winPause;

    /// <summary>The middle of the question's first capital X, in the world; none if it has no such letter.</summary>
    public static Vector2? GetXPosition()
    {
        var label = NoggleHud.Instance.m_levelTitle.m_titleLabel;
        foreach (var letter in label.Characters)
            if (letter.Character == 'X')
                return label.Node.ToWorld(letter.Ink.Center);
        return null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_input.m_onSubmitEvent += _ => Wrong();
    }

    protected override bool IsTarget(NQ_LevelItem levelItem) => levelItem == m_hlLevelItem;

    protected override void OnWrongTap(Vector2 pressWorldPos)
    {
    }

    protected override void OnSetupLevelTitle()
    {
        base.OnSetupLevelTitle();
        Rerun(LayoutXCoroutine(), nameof(LayoutXCoroutine));
    }

    protected override void OnSetupLevelTitleLayout()
    {
        base.OnSetupLevelTitleLayout();
        Rerun(LayoutXCoroutine(), nameof(LayoutXCoroutine));
    }

    IEnumerable<Wait> LayoutXCoroutine()
    {
        // The title's rectangle is fitted to its new words meanwhile.
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (GetXPosition() is { } point)
            m_hlLevelItem.Position = point;
    }
}
