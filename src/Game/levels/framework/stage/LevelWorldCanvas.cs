namespace Morlo.NoggleNS;

/// <summary>A canvas of the level itself, which fingers reach only while the level's input is on.</summary>
public sealed class LevelWorldCanvas : Component
{
    static readonly List<LevelWorldCanvas> s_levelWorldCanvas = [];

    public required Raycaster m_raycaster;

    public static void SetAllRaycasters(bool enable)
    {
        foreach (var canvas in s_levelWorldCanvas)
            canvas.m_raycaster.Enabled = enable;
    }

    protected override void OnEnable() => s_levelWorldCanvas.Add(this);

    protected override void OnDisable() => s_levelWorldCanvas.Remove(this);
}
