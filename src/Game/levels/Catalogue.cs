/*
 * Holds the level keys as ordered lists of strings and turns a key into the name of its scene.
 * Main gives the long run of levels, and Challenges groups keys that also stand in Main, so a
 * challenge replays a level and does not define a new one. SceneOf uses the key unchanged, so its
 * spelling has to match the scene's name exactly.
 */
namespace Morlo;

/// <summary>The levels, by key, in playing order. The map, the saves and the tests all follow from it.</summary>
public static class Catalogue
{
    /// <summary>
    /// Position carries meaning: moving a key moves its level in the playing order. A suffix such
    /// as _2 is part of the key and is not worked out from its place in the list.
    /// </summary>
    public static readonly IReadOnlyList<string> Main =
    [
        "FindBiggest",
        "FindDuck",
        "WhichIsTallest",
        "FindBlackDot",
        "FindDuckAgain",
        "FindMinimumNumber",
        "Hercules",
        "FindDifference",
        "FindLittleOx",
        "WhichColorIsMost",
        "WhichCanNotEat",
        "WhoWorkOnlyOneDay",
        "FindHusky",
        "FindDifference_2",
        "Houzi_EatBanana_1",
        "ParkingCar",
        "GetOutOfMaze_1",
        "Houzi_EatBanana_2",
        "Houzi_EatBanana_3",
        "CheckTicket",
        "FindTruck",
        "GotoZoo",
        "HelpTheDrought",
        "MatchPencil",
        "UnlockScreen",
        "HowManyStrawberryInTree",
        "CalculateNumber",
        "CountBakedBread",
        "CalculateMaxNumber",
        "EnterTheNumberYouSee",
        "CalculateNumber2",
        "CountHole",
        "GetMaxNumber",
        "GuessPassword",
        "FruitMath",
        "GetMinNumber",
        "EscapeFromChamber",
        "Calculation_Animal",
        "HowManyPeople",
        "EnterThePasswoldOfThisBook",
        "HowMany9",
        "BuyCocaCola",
        "CountMatch",
        "CutWatermelon",
        "HangManyFrogs",
        "HowManyBlackDot",
        "HowManyHair",
        "HowManyQuadrangle",
        "HowManyRabits",
        "HowManySlashes",
        "HowManyTriangles",
        "WhatTimeItIs",
        "CorrectDirection",
        "BlockSun",
        "FindTomCat",
        "FillProgressBar",
        "PhoneCharging",
        "DropTogether",
        "HelpGiraffe",
        "FindPhoto",
        "TwoEyes",
        "CleanWater",
    ];

    /// <summary>Small sets of levels to play again; the first is group 1.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> Challenges =
    [
        ["FindDuck", "WhichIsTallest"],
    ];

    /// <summary>
    /// Adds the prefix and nothing more, so "FindDuck" gives "NQ_FindDuck". The key is not checked
    /// against the lists, and an unknown one still yields a name.
    /// </summary>
    public static string SceneOf(string key) => "NQ_" + key;
}
