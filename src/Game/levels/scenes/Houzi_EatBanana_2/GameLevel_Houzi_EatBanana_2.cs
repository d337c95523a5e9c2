namespace Morlo.NoggleNS;

/// <summary>The bridge is out, and the question is just long enough to take its place.</summary>
public sealed class GameLevel_Houzi_EatBanana_2 : HouziLevel
{
    static NQ_LevelItem s_title => NoggleHud.Instance.m_levelTitle;

    protected override void OnGameStart()
    {
        s_title.SaveDefaultTransform();
        s_title.m_input?.SetDragable(true);
        base.OnGameStart();
    }

    protected override void OnLoseTipsClosed() => s_title.Position = s_title.m_defaultPosition;
}
