namespace Morlo;

/// <summary>One kind of country that the path goes through.</summary>
public sealed class Land
{
    public required Color Ground { get; init; }

    /// <summary>The patch of ground under each scene.</summary>
    public required Color Clearing { get; init; }

    /// <summary>The look of <see cref="Landmarks.Brim"/> by which it meets the land below.</summary>
    public required string Brim { get; init; }

    /// <summary>The looks of <see cref="Landmarks.Speck"/> that are strewn over it.</summary>
    public required IReadOnlyList<string> Specks { get; init; }

    /// <summary>What stands in the narrow strip outside each bend.</summary>
    public required IReadOnlyList<Prop> Fringe { get; init; }

    /// <summary>
    /// Back to front, for a bay that opens to the left edge; the others are mirrored. There is room from -330 to 330 across and
    /// from -220 to 220 up, and up to 340 on the left.
    /// </summary>
    public required IReadOnlyList<Prop[]> Scenes { get; init; }
}
