/*
 * Composes the four promotion pictures. Advert joins a scene with its caption, and Framed, from
 * Dressing, cuts both to the frame over a sky. The scenes borrow people, props, rewards and the
 * prize wheel from the other classes, and the caption is added after the scene, so it covers
 * whatever stands low in the picture.
 */
using static Zorvan.Artwork.Interface.Finishes;
using static Zorvan.Artwork.Interface.Posters.Dressing;

namespace Zorvan.Artwork.Interface.Posters;

/// <summary>The promotion pictures, which advertise the game's own modes.</summary>
internal sealed class Adverts : IDrawingSet
{
    /// <summary>
    /// The cutting shape has the same bounds as the drawing's own frame, so the two must change
    /// together.
    /// </summary>
    private static readonly string Frame = Box(-200, -150, 400, 300);

    public IEnumerable<Drawing> Drawings =>
    [
        Advert(1, Mint, Arcade, Red, "Arcade"),
        Advert(2, Noon, Tournaments, Orange, "Tournaments"),
        Advert(3, Dusk, StreetKing, Violet, "Tolla ka Raja"),
        Advert(4, Night, Wheel, Pink, "Spin the Wheel"),
    ];

    /// <summary>
    /// The scene is a function, so nothing is built until the picture is drawn.
    /// </summary>
    private static Drawing Advert(int number, Sky sky, Func<string> scene, string colour, string title) =>
        new($"promo/promo{number}", () => Framed(Frame, sky, scene() + Caption(colour, title)), new(-200, -150, 200, 150));

    // The pictures show at half their size, where a slogan under the title would be too small to read: the title alone
    // stands on its band, larger, over a strip of plum along the bottom.
    private static string Caption(string colour, string title) =>
        Flat(Box(-204, 112, 408, 42), Plum)
        + Mirrored(Flat("M130,86H188L174,107 188,128H130Z", Dark(colour, .4)))
        + Cel(Box(-158, 74, 316, 54, 14), colour, (0, -6), Fill(Box(-151, 78, 302, 20, 10), White, opacity: .22))
        + Text(title, 0, 114, 44, White, outline: 3, drop: 2.5);

    /// <summary>
    /// The feet are at 156, below the frame's edge at 150, so the figure seems to stand behind the
    /// caption.
    /// </summary>
    private static string Arcade() =>
        Models.Slogger(-106, 156, .64) + Bang("4", 54, 12, 36, -12) + Bang("6", 138, -24, 54, 10) + FlyingBall(150, -116, 19, -18)
        + Spark(52, -54, 10) + Spark(-180, -122, 9);

    /// <summary>
    /// The trophy reaches from about -104 to 60 and stays clear of the band, which starts at 74. It
    /// is painted after the ball and overlaps its lower edge.
    /// </summary>
    private static string Tournaments() =>
        Confetti(400, 300, 50) + Models.Cheering("haath1", -128, 150, .56) + Models.Cheering("others1", 128, 150, .56)
        + Emblems.TennisBall(0, -110, 26, 3.2, 20) + Place(Props.Trophy(), 0, -22) + Spark(-58, -126, 11) + Spark(60, -128, 9);

    /// <summary>
    /// Nine houses of 46 make 414, enough to fill a width of 400.
    /// </summary>
    private static string StreetKing() =>
        Cloud(-40, -104, .7) + Cloud(166, -20, .7) + Rooftops(8, 9) + Place(Comet(), 92, -42) + Models.Standing("jhaadu1", -122, 156, .62)
        + Spark(172, -118, 13) + Spark(22, -126, 8);

    /// <summary>
    /// At .54 the rim's radius is about 140, so the wheel's foot disappears under the caption.
    /// </summary>
    private static string Wheel() =>
        Confetti(400, 300, 30) + Place(PrizeWheel.Assembled(), 0, 10, .54)
        + Sized(Rewards.StackedVotes, -146, 8, .72) + Sized(() => Rewards.Tickets(3), 146, 12, .66, 12)
        + Emblems.Coin(-158, -92, 20) + Emblems.Coin(156, -100, 16) + Emblems.Coin(176, -58, 11);
}
