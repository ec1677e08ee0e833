/*
 * Composes the cards for the five ways to play. Card gives each scene a sky and has Framed clip it
 * to a rounded frame. The scenes are built from Models, Props and Dressing, and people often stand
 * below the lower edge so that the clip cuts them off at the legs.
 */
using static Zorvan.Artwork.Interface.Finishes;
using static Zorvan.Artwork.Interface.Posters.Dressing;

namespace Zorvan.Artwork.Interface.Posters;

/// <summary>The pictures on the cards that choose a way to play. A card's title covers the lowest twenty units.</summary>
internal sealed class ModeCards : IDrawingSet
{
    /// <summary>
    /// Matches the bounds given to each drawing below. The corner radius of 16 also rounds the
    /// picture, since the scene is clipped to this shape.
    /// </summary>
    private static readonly string Frame = Box(-125, -123, 250, 246, 16);

    public IEnumerable<Drawing> Drawings =>
    [
        Card("arcade", Mint, Arcade),
        Card("tournaments", Noon, Tournaments),
        Card("street", Dusk, StreetKing),
        Card("five-wickets", Marigold, FiveWickets),
        Card("one-wicket", Night, OneWicket),
    ];

    private static Drawing Card(string name, Sky sky, Func<string> scene) =>
        new($"cards/{name}", () => Framed(Frame, sky, scene()), new(-125, -123, 125, 123));

    /// <summary>
    /// The feet are at 178, 55 below the edge, so only the upper part of the figure is seen.
    /// </summary>
    private static string Arcade() =>
        FlyingBall(98, -94, 16, -64) + Models.Slogger(-42, 178, .63) + Bang("6", 78, 60, 43, 10) + Spark(22, -100, 10);

    private static string Tournaments()
    {
        (int X, int Y)[] pins = [(-100, 22), (-72, 66), (72, 66), (100, 22)];
        // One index picks both a rosette's place and its party, so Party.All needs at least as
        // many entries as there are pins.
        return Confetti(250, 230, 36) + Fill(Oval(0, 130, 170, 48), "#1A5FA8") + Emblems.TennisBall(0, -78, 27, 3.2, 20)
            + Place(Props.Trophy(), 0, 12) + Repeat(pins.Length, i => Emblems.Rosette(pins[i].X, pins[i].Y, 19, Party.All[i], 2.4))
            + Spark(-77, -89, 14) + Spark(79, -93, 10);
    }

    /// <summary>
    /// Six houses reach 138 to each side, past the card's edge at 125.
    /// </summary>
    private static string StreetKing() =>
        Cloud(-85, -63, .7) + Cloud(97, 37, .6) + Rooftops(53, 6) + Place(Comet(), 21, -2) + Spark(101, -75, 13) + Spark(-47, -99, 8);

    /// <summary>
    /// Painted from back to front: the further pair, the nearer pair, then the larger figure in the
    /// middle. Another order would put those behind over those in front.
    /// </summary>
    private static string FiveWickets() =>
        Models.Queuing("haath1", -42, 106, .46) + Models.Queuing("jhaadu1", 42, 110, .46)
        + Models.Queuing("others3", -82, 164, .46) + Models.Queuing("haath3", 84, 168, .46)
        + Models.Queuing("kamal1", 0, 180, .52) + Bang("5", 0, 78, 36, -8);

    private static string OneWicket() =>
        Glow(0, 0, 130, 130, PaleGold, .4) + Fill(Oval(0, 134, 190, 50), "#3A1C70") + Spark(30, -102, 9) + Spark(-104, -92, 7)
        + Models.Standing("others1", -20, 186, .63) + Sized(Props.Stump, 80, 50, 1.05) + Bang("1", 78, -62, 42, -4);
}
