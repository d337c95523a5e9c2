/*
 * Loads the SVG pictures of the map's scenery once, as shared fields that the lands place by
 * reference. The fields are set together when the class is first used, and all go through Load, so
 * a name given here must match its file.
 */
namespace Morlo;

/// <summary>The pictures that only the map uses, drawn at the size that it shows them.</summary>
public static class Landmarks
{
    public static readonly Picture Barn = Load("barn");
    /// <summary>
    /// Has several looks; the Brim string of a land, such as quay or clouds, chooses the one for
    /// its border.
    /// </summary>
    public static readonly Picture Brim = Load("brim");
    public static readonly Picture Cactus = Load("cactus");
    public static readonly Picture Castle = Load("castle");
    public static readonly Picture CloudBank = Load("cloud-bank");
    public static readonly Picture Field = Load("field");
    public static readonly Picture Fountain = Load("fountain");
    public static readonly Picture Haystack = Load("haystack");
    public static readonly Picture HotAirBalloon = Load("hot-air-balloon");
    public static readonly Picture Igloo = Load("igloo");
    public static readonly Picture Island = Load("island");
    public static readonly Picture LampPost = Load("lamp-post");
    public static readonly Picture Lighthouse = Load("lighthouse");
    public static readonly Picture MoonRock = Load("moon-rock");
    public static readonly Picture Mountain = Load("mountain");
    public static readonly Picture NameBoard = Load("name-board");
    public static readonly Picture Palm = Load("palm");
    public static readonly Picture Planet = Load("planet");
    /// <summary>
    /// Also has a frozen look, which the snow uses instead of a picture of its own.
    /// </summary>
    public static readonly Picture Pond = Load("pond");
    public static readonly Picture Pyramid = Load("pyramid");
    public static readonly Picture Rainbow = Load("rainbow");
    public static readonly Picture Ripple = Load("ripple");
    public static readonly Picture Road = Load("road");
    public static readonly Picture Sandcastle = Load("sandcastle");
    public static readonly Picture Saucer = Load("saucer");
    public static readonly Picture Shop = Load("shop");
    public static readonly Picture Snowman = Load("snowman");
    public static readonly Picture SnowyFir = Load("snowy-fir");
    /// <summary>
    /// Its looks, such as paving or flakes, are named in a land's Specks.
    /// </summary>
    public static readonly Picture Speck = Load("speck");
    public static readonly Picture Tent = Load("tent");
    public static readonly Picture Townhouse = Load("townhouse");
    public static readonly Picture Whale = Load("whale");
    public static readonly Picture Windmill = Load("windmill");

    /// <summary>
    /// The name is the file's without folder or ending: snowy-fir becomes
    /// meta/map/scenery/snowy-fir.svg.
    /// </summary>
    static Picture Load(string name) => Art.Load($"meta/map/scenery/{name}.svg");
}
