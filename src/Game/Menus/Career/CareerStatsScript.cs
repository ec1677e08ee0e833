/*
 * Keeps the career's counters as properties over stored values: a read fetches the stored number
 * and a write saves one. Fours, sixes, wins and runs pass through their milestone's Note first,
 * and what Note returns is what gets saved.
 */
using Zorvan.Game.Services.Rewards;

namespace Zorvan.Game.Menus.Career;

/// <summary>The career's counters. Every write is flushed, and some earn achievements.</summary>
public static class CareerStatsScript
{
    public static int FoursHit { get => Stored.Int(); set => Stored.Save(Milestones.Fours.Note(value)); }
    public static int SixesHit { get => Stored.Int(); set => Stored.Save(Milestones.Sixes.Note(value)); }
    public static int matchesPlayed { get => Stored.Int(); set => Stored.Save(value); }
    public static int matchesWon { get => Stored.Int(); set => Stored.Save(Milestones.Wins.Note(value)); }
    public static int ObjectsHit { get => Stored.Int(); set => Stored.Save(value); }
    public static int totalRunsScored { get => Stored.Int(); set => Stored.Save(Milestones.Runs.Note(value)); }
}
