namespace Morlo.NoggleNS.WhichOneIsBeautyNS;

/// <summary>One of the guests, and what the mirror has shown of her.</summary>
public sealed class WhichOneIsBeauty_Beauty : Component, IClickHandler
{
    public required Node m_backRectTransform, m_mirrorRectTransform;

    public bool m_isClicked { get; private set; }

    /// <summary>Her mirror is hung inside her own rectangle, so this holds both.</summary>
    public Box m_contentBounds => m_backRectTransform.Bounds;

    IReadOnlyList<Node> Faces => m_mirrorRectTransform.Find("Front")!.Children;

    public void HideMirror() => m_mirrorRectTransform.Hide();

    public void ShowMirror(int faceIndex)
    {
        m_mirrorRectTransform.Show();
        foreach (var face in Faces)
            face.SetActive(face.SiblingIndex == faceIndex);
    }

    public bool IsMirrorShow() => m_mirrorRectTransform.IsActive;

    public int GetFaceIndex() => Faces.FirstOrDefault(static face => face.IsActive)?.SiblingIndex ?? -1;

    public void ResetInput() => m_isClicked = false;

    public void OnClick(Pointer pointer) => m_isClicked = true;

    protected override void OnStart() => HideMirror();
}
