/*
 * Holds the fixed tip texts, which LocalAds goes through in order and starts again at the end of a
 * list.
 */
namespace Zorvan.LocalServices.Ads;

/// <summary>What the game's own ad cards say.</summary>
internal static class BattingTips
{
    /// <summary>One line each, for the banner.</summary>
    public static readonly IReadOnlyList<string> Short =
    [
        "Swipe late for the off side",
        "Long swipes go over the top",
        "Hit the stalls for votes",
        "The umpire cuts targets",
        "Better bats hit further",
        "Free votes every 4 hours",
        "Spin the wheel every day",
    ];

    /// <summary>
    /// Longer tips for the full-screen cards. LocalAds counts both lists with one counter, so a
    /// banner tip also moves this list on by one. Neither list may be emptied, since the index is a
    /// remainder by its count.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        "Swipe as the ball reaches the bat: early goes to leg, late goes to off.",
        "A long, fast swipe lofts the ball. Keep it short to stay on the ground.",
        "Hit the stalls and the bystanders for extra votes.",
        "Stuck on a street final? Hire the umpire to cut the target by a fifth.",
        "A better bat hits further. Visit the store for the Metal Pipe.",
        "Free votes come back every four hours in the store.",
        "Three sixes in a row earns an achievement. Go big!",
        "Spin the wheel every day: the first spin of the day is free.",
    ];
}
