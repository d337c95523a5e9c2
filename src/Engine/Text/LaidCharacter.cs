namespace Quovanel.Engine;

/// <summary>Where one character of a text stands, y up.</summary>
/// <param name="Box">Its full width and the height of its line.</param>
/// <param name="Ink">Only what it covers: for a full stop, the dot.</param>
public readonly record struct LaidCharacter(char Character, int Line, Box Box, Box Ink)
{
    public LaidCharacter Moved(Vector2 offset) => this with { Box = Box.Moved(offset), Ink = Ink.Moved(offset) };
}
