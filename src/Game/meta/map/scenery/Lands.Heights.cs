/*
 * Describes the town, desert, snow, sky and space of the map, as data alone. Itinerary decides
 * which land a bay lies in and takes the land's scenes in the order listed, starting over after
 * the fifth, so the sixth bay of one land shows its first scene again. Within a scene the order is
 * that of painting: a later prop covers an earlier one. Places are written for a bay that opens to
 * the left and are mirrored for the others, so each scene must also work the other way round.
 */
namespace Morlo;

public static partial class Lands
{
    /// <summary>
    /// The largest houses, sized 370 and 340, stand at x -250, since only the left of a bay has
    /// room up to 340. Roads come before the car and the truck, which would otherwise be hidden
    /// under them. The streets reuse one townhouse in several colours, so a change to that picture
    /// shows in all five scenes.
    /// </summary>
    public static Land Town { get; } = new()
    {
        Ground = Color.Hex(0xeadfd2),
        Clearing = Color.Hex(0xf3ebe0),
        Brim = "quay",
        Specks = ["paving"],
        Fringe = [new(Cast.Tree, 20, 60, 250), new(Landmarks.LampPost, -10, -240, 230)],
        Scenes =
        [
            [
                new(Landmarks.Townhouse, -250, -50, 370), new(Landmarks.Townhouse.Coloured(Palette.Yellow), -70, -50, 330),
                new(Landmarks.Shop, 150, -50, 240), new(Landmarks.Road, -30, -200, 112), new(Cast.Car, -120, -165, 135),
                new(Cast.Cat["happy"], 180, -160, 110),
            ],
            [
                new(Landmarks.Townhouse.Coloured(Palette.Sky), -260, 30, 320), new(Cast.Tree, -90, 70, 230),
                new(Landmarks.Fountain, 20, -150, 240), new(Cast.Grandma["happy"], -200, -190, 225),
                new(Cast.Balloon, 318, -92, 190), new(Cast.Boy["happy"], 240, -150, 210),
            ],
            [
                new(Landmarks.Shop.Coloured(Palette.Green), -190, 10, 260),
                new(Landmarks.Townhouse.Coloured(Palette.Orange), 40, 10, 250), new(Landmarks.LampPost, 200, 10, 200),
                new(Cast.PoliceOfficer["run"], -140, -205, 240), new(Cast.Burglar["sneak"], 150, -190, 225),
            ],
            [
                new(Cast.House.Coloured(Palette.Navy), -200, -10, 260),
                new(Landmarks.Townhouse.Coloured(Palette.Purple), 30, -10, 270), new(Cast.Bush, 200, -10, 90),
                new(Landmarks.Road, -30, -200, 112), new(Cast.Truck, 20, -170, 170),
            ],
            [
                new(Landmarks.Townhouse.Coloured(Palette.Green), -250, 0, 340),
                new(Landmarks.Shop.Coloured(Palette.Blue), -20, 0, 240), new(Cast.Woman["happy"], 200, -140, 240),
                new(Cast.Dog["happy"], 70, -190, 130), new(Cast.Robot["happy"], -170, -200, 170),
            ],
        ],
    };

    /// <summary>
    /// In the fourth scene nest and egg share x -160, and the egg comes second so that it is
    /// painted over the nest. In the third the lion follows the rock at x -40 for the same reason.
    /// Clearing is a lighter shade of Ground, which sets the patch under a scene off from the land
    /// around it, so the two are best changed together.
    /// </summary>
    public static Land Desert { get; } = new()
    {
        Ground = Color.Hex(0xf7cf8d),
        Clearing = Color.Hex(0xfadca3),
        Brim = "hills",
        Specks = ["dunes", "pebbles"],
        Fringe = [new(Landmarks.Cactus, 0, 80, 200), new(Cast.Rock, 10, -220, 85)],
        Scenes =
        [
            [
                new(Landmarks.Palm, 150, 40, 170), new(Landmarks.Pyramid, -130, -40, 300), new(Landmarks.Pyramid, 170, -70, 150),
                new(Cast.Snake["happy"], 70, -205, 130), new(Landmarks.Cactus, -230, -205, 160),
            ],
            [
                new(Landmarks.Palm, -260, 0, 320), new(Landmarks.Pond, -60, -190, 200),
                new(Cast.Giraffe["happy"], -70, -30, 340, Flipped: true), new(Cast.Elephant["happy"], 190, -110, 220),
            ],
            [
                new(Landmarks.Cactus, -250, 40, 250), new(Cast.Rock, -40, 20, 130), new(Cast.Lion["happy"], -40, 110, 170),
                new(Cast.Zebra["happy"], 190, -140, 220), new(Cast.Bone, -160, -170, 55, Angle: 15),
            ],
            [
                new(Landmarks.Pyramid, -190, 40, 220), new(Cast.Dinosaur["happy"], 90, -140, 290),
                new(Cast.Nest, -160, -170, 85), new(Cast.Egg, -160, -130, 80),
            ],
            [
                new(Landmarks.Cactus, -230, 0, 260), new(Landmarks.Tent, 0, -20, 200), new(Cast.Man["think"], 220, -140, 240),
                new(Cast.Chest["full"], -90, -205, 130),
            ],
        ],
    };

    /// <summary>
    /// The pond returns here in its frozen look, and the penguin listed after it, tilted by 14, is
    /// painted on top of the ice. In the third scene the star shares x 20 with the fir before it:
    /// the fir stands at -80 and is 290 high, so its tip is at 210, and the star at 190 covers it.
    /// Moving that fir means moving the star too.
    /// </summary>
    public static Land Snow { get; } = new()
    {
        Ground = Color.Hex(0xe4f0fa),
        Clearing = Color.Hex(0xf6fbff),
        Brim = "hills",
        Specks = ["flakes"],
        Fringe = [new(Landmarks.SnowyFir, 10, 60, 260), new(Landmarks.SnowyFir, 20, -250, 200)],
        Scenes =
        [
            [
                new(Landmarks.Mountain, -110, 20, 310), new(Landmarks.Snowman, 190, -130, 260),
                new(Cast.Girl["cheer"].Coloured(Palette.Blue), -10, -190, 215), new(Cast.Husky["happy"], -200, -180, 150),
            ],
            [
                new(Landmarks.SnowyFir, -260, 50, 290), new(Landmarks.Igloo, -50, -30, 220),
                new(Cast.Penguin["happy"], 210, -100, 165), new(Cast.Penguin["cheer"], 80, -195, 115),
                new(Cast.PolarBear["happy"], -220, -195, 210),
            ],
            [
                new(Landmarks.Mountain, -170, 70, 250), new(Landmarks.SnowyFir, 20, -80, 290), new(Cast.Star, 20, 190, 60),
                new(Cast.Santa["wave"], 210, -140, 250), new(Cast.Gift, -120, -160, 105),
                new(Cast.Gift.Coloured(Palette.Green), -220, -190, 85),
            ],
            [
                new(Landmarks.SnowyFir, -270, 70, 250), new(Landmarks.SnowyFir, -110, 90, 200),
                new(Landmarks.Pond["frozen"], -10, -200, 240), new(Cast.Penguin["cheer"], 0, -130, 160, Angle: 14),
                new(Cast.IceCube, 240, -30, 85),
            ],
            [
                new(Landmarks.Mountain, -110, -10, 300), new(Cast.Boy["cold"], -180, -200, 210), new(Cast.Fire, -20, -200, 100),
                new(Cast.Rabbit["happy"], 180, -160, 150),
            ],
        ],
    };

    /// <summary>
    /// The clear Clearing leaves no patch of ground, so cloud banks serve as the floor: listed
    /// before the sheep or the bed, they are painted beneath them. The three balloons above the pig
    /// stand 70 apart with angles 14, 0 and -14, which spreads them like a fan, and the pig comes
    /// last to be in front. Itinerary also puts this land around the summit when a map is too short
    /// to visit every land.
    /// </summary>
    public static Land Sky { get; } = new()
    {
        Ground = Color.Hex(0xa9dcf7),
        Clearing = Color.Clear,
        Brim = "clouds",
        Specks = ["wisps"],
        Fringe = [new(Landmarks.CloudBank, 60, 100, 90), new(Cast.Cloud, 10, -240, 140)],
        Scenes =
        [
            [
                new(Landmarks.Rainbow, -70, -40, 290), new(Landmarks.CloudBank, -20, -200, 140),
                new(Cast.Sheep["asleep"], -20, -130, 150), new(Cast.Bird["fly"], 250, -40, 85),
            ],
            [
                new(Landmarks.CloudBank, -150, -210, 120), new(Landmarks.HotAirBalloon, -140, -60, 370),
                new(Landmarks.HotAirBalloon.Coloured(Palette.Purple), 150, -30, 220),
                new(Cast.Bird["fly"].Coloured(Palette.Yellow), 170, -170, 80),
            ],
            [
                new(Cast.Sun, -190, 100, 210), new(Landmarks.CloudBank, -170, 40, 100), new(Cast.Plane, 70, -140, 220, Angle: 8),
                new(Landmarks.CloudBank, -140, -220, 100),
            ],
            [
                new(Landmarks.CloudBank, -40, -190, 160), new(Cast.Balloon.Coloured(Palette.Yellow), -160, 50, 220, Angle: 14),
                new(Cast.Balloon, -90, 70, 230), new(Cast.Balloon.Coloured(Palette.Green), -20, 50, 220, Angle: -14),
                new(Cast.Pig["cheer"], -70, -100, 180, Flipped: true), new(Cast.Butterfly["happy"], 220, 20, 90),
            ],
            [
                new(Landmarks.CloudBank, -50, -180, 170), new(Cast.Bed, -50, -110, 200), new(Cast.Cat["asleep"], 10, -10, 120),
                new(Cast.Sleep, 110, 90, 75), new(Landmarks.HotAirBalloon.Coloured(Palette.Green), -230, 120, 190),
            ],
        ],
    };

    /// <summary>
    /// Itinerary puts this land around the summit once a map visits every land, which takes twice
    /// as many bays as there are lands, less one: five lands would need nine. Scenes have no patch
    /// under them here either, so the moon rock is listed before the robot, flag, monster and
    /// cheese that stand on it. Dust fills two of the three entries in Specks, so an even pick by
    /// index meets it two times in three.
    /// </summary>
    public static Land Space { get; } = new()
    {
        Ground = Color.Hex(0x433f82),
        Clearing = Color.Clear,
        Brim = "dusk",
        Specks = ["stars", "dust", "dust"],
        Fringe = [new(Cast.Star, 0, 130, 80, Angle: 15), new(Cast.Star.Coloured(Palette.White), 10, -200, 55, Angle: -10)],
        Scenes =
        [
            [
                new(Cast.Earth, -190, 70, 220), new(Cast.Rocket["flying"], 20, -160, 380, Angle: -28),
                new(Cast.Moon, -200, -190, 140),
            ],
            [
                new(Landmarks.Planet, -150, 110, 200), new(Landmarks.MoonRock, 20, -220, 190),
                new(Cast.Robot["cheer"], -20, -100, 200), new(Cast.Flag, 130, -95, 160),
            ],
            [
                new(Landmarks.Saucer, -120, -150, 420), new(Cast.Cow["surprised"], -100, -150, 140, Angle: 20),
                new(Landmarks.Planet.Coloured(Palette.Pink), 190, -100, 150),
            ],
            [
                new(Cast.Moon["full"], -190, 110, 190), new(Landmarks.MoonRock, -20, -210, 180),
                new(Cast.Monster["happy"].Coloured(Palette.Green), -90, -100, 170), new(Cast.Cheese, 70, -95, 80),
                new(Cast.Star, 230, 60, 80),
            ],
            [
                new(Landmarks.Planet.Coloured(Palette.Blue), -130, -40, 290), new(Landmarks.Saucer, 200, -150, 230, Angle: -12),
                new(Cast.Star.Coloured(Palette.Pink), -170, -200, 70),
            ],
        ],
    };
}
