/*
 * Pairs the achievement ids it is given with the names and goals shown to the player; the table is
 * built anew at each call, and its order is that of the rows on screen.
 */
namespace Zorvan.LocalServices.GameServices;

internal sealed record Achievement(string Id, string Name, string Goal)
{
    public static Achievement[] All(AchievementIds ids) =>
    [
        new(ids.ThreeFoursInARow, "Master Strokes", "Hit three fours in a row"),
        new(ids.ThreeSixesInARow, "Burnt Some Balls", "Hit three sixes in a row"),
        new(ids.TwentyFiveFours, "4s ka Quarter Century", "Hit 25 fours"),
        new(ids.SeventyFiveFours, "Chauka ke Rakh Diya", "Hit 75 fours"),
        new(ids.FifteenSixes, "Fifteen Sixes", "Hit 15 sixes"),
        new(ids.FiftySixes, "Fifty Sixes", "Hit 50 sixes"),
        new(ids.FortyWins, "Tolla ka Champ", "Win 40 matches"),
    ];
}
