namespace Morlo.LevelNS;

/// <summary>A level's place: its index in a group. Group 0 holds the main levels, higher groups the challenge sets.</summary>
public record struct LevelName
{
    public static readonly LevelName None = new(-1, -1);

    public int index;
    public int group;

    public LevelName(int group, int index) => (this.group, this.index) = (group, index);

    public void Invalid() => this = None;

    public readonly bool IsValid() => index != -1 && group != -1;
}
