namespace Morlo;

/// <summary>A key's face standing on its darker base. It sinks under a finger and pales when it cannot be pressed.</summary>
public sealed class ButtonLook : Component
{
    const float Lip = 14;

    public required Button Button { get; init; }

    public required Plate Base { get; init; }

    public required Plate Face { get; init; }

    public Color Color { get; set; }

    public static void Dress(Button button, Color color)
    {
        var lip = Lip * DesignScale.At(button);
        var look = button.Node.Add(new ButtonLook
        {
            Button = button,
            Base = button.Card(color.Shaded()).Filling(0, 0, 0, lip),
            Face = button.Card(color).Filling(0, lip, 0, 0),
            Color = color,
        });
        button.PressChanged += look.Sink;
    }

    /// <summary>Holds the face down, or lets it up, for keys that something other than a click works.</summary>
    public void Sink(bool isDown) => Face.At(0, Lip * DesignScale.At(this) * (isDown ? -0.25f : 0.5f));

    protected override void OnLateFrame()
    {
        Face.Color = Button.IsInteractable ? Color : Palette.Sand;
        Base.Color = Face.Color.Shaded();
    }
}
