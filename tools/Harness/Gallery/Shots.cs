namespace Zorvan.Harness.Gallery;

/// <summary>Every screen, popup and animation of the gallery: one line each, in the order that a player meets them.</summary>
public static class Shots
{
    public static readonly Shot[] All =
    [
        new("start", driver => driver.Wait(2)),
        new("start-strip", driver => driver.Wait(0.1), Frames: 6, Every: 0.25),
        .. MenuShots.All,
        .. ServiceShots.All,
        .. TournamentShots.All,
        .. ArtShots.All,
        .. MatchShots.All,
    ];
}
