/*
 * Starts the level whose button was clicked, and trims the HUD row's top padding on screens with a
 * notch.
 */
using Morlo.LevelNS;

namespace Morlo;

/// <summary>The map's HUD.</summary>
public sealed class LevelSelectionUIManager : Singleton<LevelSelectionUIManager>
{
    public required KeyQuantityView m_uiKey;
    public required Node m_hudLayoutRectTransform;
    public required ChallengeHintView m_challengeHintView;

    public void OnLevelItemClick(int levelIndex) => LevelSelectionManager.Instance.StartLevel(new LevelName(0, levelIndex));

    protected override void OnStart() => Run(StartCoroutine());

    // A notch is margin enough.
    IEnumerable<Wait> StartCoroutine()
    {
        yield return Wait.Frame;
        // Only the top is cleared; the other sides keep their padding, and a node without a
        // LayoutGroup is left alone.
        if (SafeArea.IsNotchScreen() && m_hudLayoutRectTransform.Get<LayoutGroup>() is { } layout)
            layout.Padding = layout.Padding with { Top = 0 };
    }
}
