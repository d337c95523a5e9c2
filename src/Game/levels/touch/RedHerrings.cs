namespace Morlo.NoggleNS;

public static class RedHerrings
{
    /// <summary>Something that looks useful: it can be carried about, and it wiggles when it is tapped.</summary>
    public static NQ_LevelItem RedHerring(this IPlaced parent, Picture picture, SoundClip? sound = null) =>
        parent.Item(picture).Draggable().WhenTapped(item =>
        {
            (sound ?? Sounds.Pop).Play();
            item.Punch(0.07f);
        });
}
