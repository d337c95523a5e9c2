/*
 * Builds and refreshes one entry in the list of boards. Build hangs an open face and a shut face
 * under a single button, and UpdateView later picks between them from the board's state in
 * KlotskiLevelManager. Build itself sets neither face's visibility, so UpdateView has to run
 * before the entry shows the right one, and again after a board is unlocked.
 */
using Morlo.KlotskiNS;

namespace Morlo.UINS.MoreGameNS.KlotskiViewNS;

/// <summary>One board of the list: its picture, or a shut tray with what it takes to open it.</summary>
public sealed class MoreGame_KlotskiView_Item : Component
{
    const float TrayWidth = 350;

    public KlotskiLevelName.LevelName m_levelName;
    public required Node m_unlockGameObject, m_lockedGameObject;
    public required Button m_button;

    public static MoreGame_KlotskiView_Item Build(Node list, KlotskiLevelName.LevelName name)
    {
        var side = name.CellsPerSide();
        var button = list.Button(Palette.White).Sized(460, 486).Named(name.ToString());
        var (open, shut) = (button.Face.Group("Unlocked"), button.Face.Group("Locked"));
        new MiniBoard(open, TrayWidth, BoardUtil.CreateRightMap(side, side)).At(0, 40);
        open.Text(Caption(side), 64).At(0, -178);

        var tray = shut.Picture(TileArt.Tray).Width(TrayWidth).At(0, 40);
        tray.Picture(Icons.Lock).Height(140).At(0, 42);
        tray.Text(Caption(side), 64).Outlined(Palette.Cream).At(0, -78);
        // The hint names the board one size smaller, since boards open in ascending order: a shut
        // 5×5 asks for the 4×4. The 3×3 would ask for a 2×2, but loading the saved levels unlocks
        // it.
        shut.Text("", 38).Sized(410, 64).At(0, -178).TextSource =
            () => string.Format(Localization.Get("Klotski_Locked"), Caption(side - 1));

        return button.Node.Add(new MoreGame_KlotskiView_Item
        {
            m_levelName = name,
            m_button = button,
            m_unlockGameObject = open,
            m_lockedGameObject = shut,
        });
    }

    public void UpdateView()
    {
        var isUnlocked = KlotskiLevelManager.Instance.GetLevelState(m_levelName).isUnlock;
        m_unlockGameObject.SetActive(isUnlocked);
        m_lockedGameObject.SetActive(!isUnlocked);
        m_button.IsInteractable = isUnlocked;
    }

    protected override void OnStart() => m_button.Clicked += () => MoreGame_KlotskiView.OnItemClick(this);

    static string Caption(int side) => $"{side}×{side}";
}
