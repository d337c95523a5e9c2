/*
 * Loads the shared background pictures from art/places into static readonly fields, which a scene
 * hands to Stage.Backdrop before it places its figures. The fields are filled together, no later
 * than the first read of one of them, so using one place loads the others too. A background that
 * belongs to a single level comes from that scene's Own call instead.
 */
namespace Morlo;

/// <summary>Backdrops the size of the stage. Where there is ground, it begins about three units up.</summary>
public static class Places
{
    public static readonly Picture Bathroom = Art.Load("art/places/bathroom.svg");
    public static readonly Picture Beach = Art.Load("art/places/beach.svg");
    public static readonly Picture Bedroom = Art.Load("art/places/bedroom.svg");
    public static readonly Picture Classroom = Art.Load("art/places/classroom.svg");
    public static readonly Picture Desert = Art.Load("art/places/desert.svg");
    public static readonly Picture Farm = Art.Load("art/places/farm.svg");
    public static readonly Picture Forest = Art.Load("art/places/forest.svg");
    public static readonly Picture Kitchen = Art.Load("art/places/kitchen.svg");
    public static readonly Picture Meadow = Art.Load("art/places/meadow.svg");
    public static readonly Picture Night = Art.Load("art/places/night.svg");
    public static readonly Picture Park = Art.Load("art/places/park.svg");
    public static readonly Picture Pond = Art.Load("art/places/pond.svg");
    public static readonly Picture Room = Art.Load("art/places/room.svg");
    public static readonly Picture Shop = Art.Load("art/places/shop.svg");
    /// <summary>
    /// A Picture, not to be confused with Palette.Sky, which is a plain Color.
    /// </summary>
    public static readonly Picture Sky = Art.Load("art/places/sky.svg");
    public static readonly Picture Snow = Art.Load("art/places/snow.svg");
    public static readonly Picture Space = Art.Load("art/places/space.svg");
    public static readonly Picture Stage = Art.Load("art/places/stage.svg");
    public static readonly Picture Street = Art.Load("art/places/street.svg");
    /// <summary>
    /// The ground height differs by picture, so a scene's coordinates are tuned to its backdrop;
    /// swapping one means checking where the figures stand.
    /// </summary>
    public static readonly Picture Table = Art.Load("art/places/table.svg");
    public static readonly Picture Underwater = Art.Load("art/places/underwater.svg");
}
