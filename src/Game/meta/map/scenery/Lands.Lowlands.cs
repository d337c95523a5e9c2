/*
 * Holds the map's first five lands from the foot up as plain data, which SceneryPainter reads for
 * each bay. Scenes and Fringe are measured from the bay's middle height with y up: a scene's
 * origin lies 200 to one side of the map's centre line, the fringe's 490 to the other. In both,
 * positive x points towards the fringe's side, since the painter mirrors a whole list with its
 * bay. A prop stands with the middle of its foot on its point. Lists are drawn in order without
 * sorting, so what is in front has to come later. SceneryPreloader walks the same lists.
 */
namespace Morlo;

public static partial class Lands
{
    /// <summary>
    /// Specks are dealt out in turn, so naming grass twice gives it two places in three. Their
    /// heights also go by threes (44, 52, 60), so with three entries the daisies come out at 52 and
    /// the grass at 44 or 60. In the third scene the tree stands at -40 and is 380 tall, which
    /// takes it up to 340: the apples at 150, 200 and 240 hang within that height, and show only
    /// because they follow the tree in the list. The nest in the last scene works the same way, at
    /// 190 in a tree from 20 to 330.
    /// </summary>
    public static Land Meadow { get; } = new()
    {
        Ground = Color.Hex(0xb2de90),
        Clearing = Color.Hex(0xc1e6a0),
        Brim = "hills",
        Specks = ["grass", "daisies", "grass"],
        Fringe = [new(Cast.Tree, 20, 60, 290), new(Cast.Bush, 20, -210, 100), new(Cast.Flower, -50, -250, 90)],
        Scenes =
        [
            [
                new(Cast.Tree, -260, 0, 330), new(Cast.House, -60, -70, 300), new(Cast.Bush, -280, -110, 95),
                new(Cast.Boy["wave"], 170, -130, 240), new(Cast.Dog["happy"], 40, -200, 135, Flipped: true),
                new(Cast.Flower, -170, -190, 95), new(Cast.Flower.Coloured(Palette.Yellow), -110, -215, 85),
            ],
            [
                new(Cast.Tree, -230, 40, 300), new(Cast.Bush, -40, 70, 100), new(Landmarks.Pond, 10, -200, 250),
                new(Cast.Duck["swim"], 70, -125, 140, Flipped: true), new(Cast.Duckling["happy"], -40, -110, 78, Flipped: true),
                new(Cast.Duckling, -115, -100, 78, Flipped: true), new(Cast.Frog["happy"], 250, -30, 105),
                new(Cast.Butterfly["happy"], 150, 130, 80, Angle: -15),
            ],
            [
                new(Cast.Tree, -180, -40, 380), new(Cast.Apple, -240, 200, 50), new(Cast.Apple, -130, 240, 50),
                new(Cast.Apple, -150, 150, 50), new(Cast.Girl["cheer"], 50, -120, 240), new(Cast.Basket, -90, -170, 115),
                new(Cast.Pig["happy"], 230, -150, 135), new(Cast.Snail["happy"], -260, -200, 70, Flipped: true),
            ],
            [
                new(Cast.Fence, -240, 70, 110), new(Cast.Fence, -60, 70, 110), new(Cast.Rabbit["asleep"], -190, -70, 180),
                new(Cast.Sleep, -90, 50, 70), new(Cast.Turtle["happy"], 60, -170, 120, Flipped: true),
                new(Cast.Flag, 250, -120, 200), new(Cast.Flower.Coloured(Palette.Purple), -280, -190, 100),
            ],
            [
                new(Cast.Bush, -240, 90, 110), new(Cast.Flower.Coloured(Palette.Yellow), -230, -110, 170),
                new(Cast.Flower, -120, -60, 190), new(Cast.Bee["happy"], 30, 100, 85), new(Cast.Mole["happy"], 170, -120, 135),
                new(Cast.WateringCan, -20, -190, 90), new(Cast.Ladybird["happy"], -170, -200, 70),
            ],
            [
                new(Cast.Tree, -240, 20, 310), new(Cast.Nest, -240, 190, 50), new(Cast.Bush, -50, 70, 100),
                new(Cast.Boy["run"], -130, -170, 230), new(Cast.Football, 30, -160, 80),
                new(Cast.Cat["surprised"], 200, -110, 140), new(Cast.Butterfly.Coloured(Palette.Orange), 130, 110, 70),
            ],
        ],
    };

    /// <summary>
    /// Two kinds of speck against three heights repeat only after six: wheat gets 44, 60 and 52,
    /// grass 52, 44 and 60. In the fourth scene the haystack reaches from 30 to 220 and the
    /// rooster's foot is at 200, so the bird overlaps the top 20 of the hay and has to be listed
    /// after it. Move or resize the one and the other must follow, for nothing ties them together
    /// but these numbers. The carrot's Angle turns it about its foot, not about its middle.
    /// </summary>
    public static Land Farm { get; } = new()
    {
        Ground = Color.Hex(0xdde79a),
        Clearing = Color.Hex(0xebefb0),
        Brim = "hills",
        Specks = ["wheat", "grass"],
        Fringe = [new(Landmarks.Haystack, 10, 90, 130), new(Cast.Fence, 40, -230, 110)],
        Scenes =
        [
            [
                new(Landmarks.Barn, -120, -30, 330), new(Landmarks.Haystack, 170, 20, 130),
                new(Cast.Cow["happy"], 170, -190, 195), new(Cast.Hen["happy"], -200, -180, 125, Flipped: true),
                new(Cast.Chick["happy"], -90, -190, 62), new(Cast.Chick, -30, -205, 62),
            ],
            [
                new(Landmarks.Windmill, -170, -40, 390), new(Landmarks.Field, 60, -215, 190),
                new(Cast.Grandpa["wave"], 170, -10, 235), new(Cast.Crow["happy"], -240, -190, 85, Flipped: true),
            ],
            [
                new(Cast.Tree, -260, 60, 290), new(Cast.Fence, -80, 70, 110), new(Cast.Fence, 100, 70, 110),
                new(Cast.Sheep["happy"], -160, -110, 145, Flipped: true), new(Cast.Sheep["eating"], 200, -90, 135),
                new(Cast.DogRunning["happy"], 30, -210, 130, Flipped: true),
            ],
            [
                new(Landmarks.Haystack, -220, 30, 190), new(Cast.Rooster["happy"], -220, 200, 130, Flipped: true),
                new(Cast.Horse["happy"], 10, -70, 250, Flipped: true), new(Cast.Girl["happy"], 220, -110, 220),
                new(Cast.Carrot, 120, -200, 90, Angle: 50), new(Cast.Bucket["full"], -170, -180, 100),
            ],
            [
                new(Cast.Truck, -100, 10, 210), new(Landmarks.Field, -80, -215, 180), new(Cast.Grandma["happy"], 240, -130, 240),
                new(Cast.Pig["eating"], -250, -60, 110, Flipped: true),
            ],
        ],
    };

    /// <summary>
    /// The fringe's tree at -260 and mushroom at -270 stand below the edge of their own bay's
    /// ground, which lies at -220, and so on the ground of the bay beneath. That bay's props are
    /// painted later and cover them where they meet. In the first scene the tent, from -70 to 150,
    /// hides the foot of the fir behind it, which starts at 110. In the second the owl, from 150 to
    /// 265, sits within a tree that goes from -60 to 340. The colour is chosen after the pose, as
    /// for the girl in red.
    /// </summary>
    public static Land Forest { get; } = new()
    {
        Ground = Color.Hex(0x8fce86),
        Clearing = Color.Hex(0xa3d992),
        Brim = "hedge",
        Specks = ["grass", "leaves", "grass"],
        Fringe = [new(Cast.FirTree, 10, 70, 290), new(Cast.Tree, 30, -260, 280), new(Cast.Mushroom, -60, -270, 60)],
        Scenes =
        [
            [
                new(Cast.FirTree, -280, 70, 300), new(Cast.FirTree, -130, 110, 230), new(Landmarks.Tent, -130, -70, 220),
                new(Cast.Fire, 90, -160, 115), new(Cast.Bear["happy"], 230, -110, 220), new(Cast.Fox["happy"], -70, -215, 150),
                new(Cast.Mushroom, -260, -170, 75),
            ],
            [
                new(Cast.FirTree, -40, 80, 220), new(Cast.Tree, -210, -60, 400), new(Cast.Owl["happy"], -190, 150, 115),
                new(Cast.Bush, 150, 30, 120), new(Cast.Rabbit["happy"], 200, -140, 160), new(Cast.Mushroom, -10, -150, 120),
                new(Cast.Mushroom.Coloured(Palette.Orange), -100, -195, 80), new(Cast.Snail, 90, -210, 62),
            ],
            [
                new(Cast.FirTree, -270, 50, 300), new(Cast.House.Coloured(Palette.Purple), -70, -30, 260),
                new(Cast.FirTree, 130, 30, 200), new(Cast.Wolf["sly"], -230, -170, 170),
                new(Cast.Girl["happy"].Coloured(Palette.Red), 190, -170, 220), new(Cast.Basket, 70, -195, 85),
            ],
            [
                new(Cast.Tree, -250, 40, 310), new(Cast.FirTree, -80, 90, 220), new(Landmarks.Pond, -30, -210, 210),
                new(Cast.Frog["happy"], -20, -140, 100), new(Cast.Panda["eating"], 230, -70, 210),
                new(Cast.Bird["fly"], 80, 130, 80),
            ],
            [
                new(Cast.Tree, -200, 20, 340), new(Cast.Monkey["cheer"], -190, -170, 180), new(Cast.Banana, -60, -180, 65),
                new(Cast.Bush, 120, 40, 130), new(Cast.Tiger["asleep"], 150, -140, 190), new(Cast.Sleep, 260, 30, 65),
            ],
        ],
    };

    /// <summary>
    /// A positive Angle leans a picture's top to the left and a negative one to the right, in a bay
    /// whose side is 1; in a mirrored bay it is the other way round. The first umbrella is 240
    /// tall, so 10 degrees move its top about 42 to the left, while the blue one's -8 degrees move
    /// 280 about 39 to the right. Keep that room free beside them. Flipped turns only the picture
    /// and leaves its point alone, and in a mirrored bay the two mirrorings cancel, so that the
    /// flipped palm shows as it was drawn.
    /// </summary>
    public static Land Beach { get; } = new()
    {
        Ground = Color.Hex(0xfbe9b7),
        Clearing = Color.Hex(0xfef3d0),
        Brim = "hills",
        Specks = ["shells", "pebbles"],
        Fringe = [new(Landmarks.Palm, 10, 40, 280), new(Cast.Rock, 10, -220, 85)],
        Scenes =
        [
            [
                new(Landmarks.Palm, -240, -10, 350), new(Cast.Umbrella, -30, -20, 240, Angle: 10),
                new(Landmarks.Sandcastle, 20, -190, 190), new(Cast.Boy["cheer"], 220, -140, 230),
                new(Cast.Bucket, -130, -200, 90), new(Cast.Crab["happy"], -250, -170, 90),
            ],
            [
                new(Landmarks.Palm, -270, 20, 320, Flipped: true), new(Landmarks.Palm, -120, 60, 250),
                new(Cast.Chest["full"], -50, -140, 180), new(Cast.Crab["surprised"], 190, -60, 110),
                new(Cast.Key, 150, -190, 75), new(Cast.Turtle["happy"], -240, -200, 90, Flipped: true),
            ],
            [
                new(Cast.Sun["cool"], -200, 130, 190), new(Cast.Girl["cheer"], -170, -150, 230), new(Cast.Ball, 20, 40, 100),
                new(Cast.DogRunning["happy"], 180, -140, 160), new(Cast.IceCream, -10, -200, 110),
            ],
            [
                new(Cast.Umbrella.Coloured(Palette.Blue), -160, -40, 280, Angle: -8), new(Cast.Grandma["happy"], 10, -130, 240),
                new(Cast.Watermelon, -170, -180, 80), new(Cast.Baby["happy"], 190, -150, 150),
            ],
            [
                new(Landmarks.Palm, -220, -20, 350), new(Cast.Monkey["happy"], -70, -130, 180),
                new(Landmarks.Sandcastle, 170, -90, 220), new(Cast.Ball, -220, -190, 80),
            ],
        ],
    };

    /// <summary>
    /// Ripples come right after what floats, to cover its waterline. The first boat stands at -170
    /// and its ripple reaches from -182 to -142, which hides the lowest 28 of the hull; the blue
    /// boat's, from -44 to 4, hides 34. When a boat is moved, its ripple must be moved along with
    /// it. Islands come before what stands on them: in the last scene the island goes from -110 to
    /// 60, and the palm, penguin and suitcase have their feet at -40 and -60. Ground also colours
    /// the brim, so the surf matches the water. With waves as the one kind of speck, they come in
    /// all three heights.
    /// </summary>
    public static Land Sea { get; } = new()
    {
        Ground = Color.Hex(0x7fcdee),
        Clearing = Color.Hex(0x90d5f1),
        Brim = "surf",
        Specks = ["waves"],
        Fringe =
            [new(Cast.Rock, 10, 100, 90), new(Landmarks.Ripple, 10, 90, 26), new(Cast.Fish["happy"], 0, -200, 75, Angle: -25)],
        Scenes =
        [
            [
                new(Landmarks.Island, -110, -90, 150), new(Landmarks.Lighthouse, -150, -30, 360), new(Cast.Rock, -10, -40, 70),
                new(Cast.Boat, 190, -170, 250), new(Landmarks.Ripple, 190, -182, 40),
                new(Cast.Bird["fly"].Coloured(Palette.White), 60, 150, 70),
            ],
            [
                new(Landmarks.Whale, -40, -110, 320, Flipped: true),
                new(Cast.Fish["happy"].Coloured(Palette.Yellow), 240, -170, 85, Angle: -30),
                new(Landmarks.Ripple, 250, -200, 24),
                new(Cast.Fish["happy"].Coloured(Palette.Pink), -240, -210, 75, Flipped: true),
            ],
            [
                new(Landmarks.Island, -80, -130, 170), new(Landmarks.Palm, -170, -60, 320),
                new(Cast.Chest["closed"], -10, -80, 125), new(Cast.Shark["happy"], 190, -215, 120),
                new(Landmarks.Ripple, 190, -215, 32), new(Cast.Boat.Coloured(Palette.Green), 150, 60, 140),
                new(Landmarks.Ripple, 150, 52, 24),
            ],
            [
                new(Cast.Boat.Coloured(Palette.Blue), -150, -30, 300), new(Landmarks.Ripple, -150, -44, 48),
                new(Cast.Duck["swim"], 170, -130, 160), new(Landmarks.Ripple, 170, -140, 28),
                new(Cast.Bottle, -60, -220, 100, Angle: 50),
            ],
            [
                new(Landmarks.Island, -40, -110, 170), new(Landmarks.Palm, -150, -40, 280, Flipped: true),
                new(Cast.Penguin["happy"], 0, -60, 160), new(Cast.Suitcase, 110, -60, 75),
                new(Cast.Turtle["happy"], -220, -220, 90, Flipped: true),
            ],
        ],
    };
}
