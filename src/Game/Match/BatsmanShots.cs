/*
 * Lists the strokes, whose numbers Batsman.Play hands to Pulse, so order matters.
 */
namespace Zorvan.Game.Match;

public enum BatsmanShots
{
    Stance,
    CoverDrive,
    Hook,
    OnDrive,
    SquareCut,
    StraightDrive,
    Defense,
    Entry,
    ReverseSweep,
    Sweep,
}
