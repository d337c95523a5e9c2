namespace Morlo.NoggleNS;

/// <summary>
/// Where a level's things stand, in world units: x from -4.09 to 4.09, y from 0 at the foot to 10 under the question.
/// What is made later is in front.
/// </summary>
public sealed class Stage : Component
{
    public const float Height = 10;

    /// <summary>World units to a design pixel, which is one unit of a drawing.</summary>
    public const float Pixel = 1 / 132f;
    public const float Width = 1080 * Pixel;

    /// <summary>Its question and its level number are items, for levels that play with them.</summary>
    public required NoggleHud Hud { get; init; }

    public required NoggleLevelSceneInfo Info { get; init; }

    /// <summary>Where a dragged thing can always be picked up again: clear of the banner and of the HUD's buttons.</summary>
    public required Node Reach { get; init; }

    /// <param name="raisedBy">Lifts the ground, to make room for a tray or a pad at the foot of the stage.</param>
    public Image Backdrop(Picture place, float raisedBy = 0) =>
        Clipped().Picture(place).Sized(Width, Height).StandingAt(0, raisedBy);

    /// <summary>A group, measured like the stage, that hides whatever of it sticks out of the stage.</summary>
    public Node Clipped()
    {
        var group = this.Group("Clipped");
        return group.With(new Mask { Window = group.Group("Window").StandingAt(0, 0).Sized(Width, Height) });
    }

    /// <summary>Changes the picture when the right mark shows.</summary>
    public void WhenRight(Action action) => Node.Add(new MarkListener { m_onRight = action });

    /// <summary>Acts as the win panel comes up and game time stops.</summary>
    public void WhenWon(Action action) => this.When(() => NoggleGameManager.Instance.m_isWon, action);

    /// <summary>Takes away the keys that lie on a tray as the win panel's buttons take their place.</summary>
    public void ClearAtWin(Node tray, float height) => WhenWon(() =>
    {
        foreach (var key in tray.GetAllBelow<Button>().Where(key => key.Position.Y < height))
            key.Faded(0);
    });

    public void WhenWrong(Action action) => Node.Add(new MarkListener { m_onWrong = action });
}
