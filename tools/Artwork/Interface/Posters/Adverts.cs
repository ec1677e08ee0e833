using static Zorvan.Artwork.Interface.Finishes;
using static Zorvan.Artwork.Interface.Posters.Dressing;

namespace Zorvan.Artwork.Interface.Posters;

/// <summary>The promotion pictures, which advertise the game's own modes.</summary>
internal sealed class Adverts : IDrawingSet
{
    private static readonly string Frame = Box(-200, -150, 400, 300);

    public IEnumerable<Drawing> Drawings =>
    [
        Advert(1, Mint, Arcade, Red, "Arcade", "Sixes for all. That's a promise!"),
        Advert(2, Noon, Tournaments, Orange, "Tournaments", "Fifteen cups. No recounts."),
        Advert(3, Dusk, StreetKing, Violet, "Tolla ka Raja", "Three streets, one crown"),
        Advert(4, Night, Wheel, Pink, "Spin the Wheel", "A free spin every day"),
    ];

    private static Drawing Advert(int number, Sky sky, Func<string> scene, string colour, string title, string slogan) =>
        new($"promo/promo{number}", () => Framed(Frame, sky, scene() + Caption(colour, title, slogan)), new(-200, -150, 200, 150));

    private static string Caption(string colour, string title, string slogan) =>
        Flat(Box(-204, 94, 408, 60), Plum) + Text(slogan, 0, 139, 22, Gold)
        + Mirrored(Flat("M130,68H188L174,89 188,110H130Z", Dark(colour, .4)))
        + Cel(Box(-158, 56, 316, 54, 14), colour, (0, -6), Fill(Box(-151, 60, 302, 20, 10), White, opacity: .22))
        + Text(title, 0, 94, 40, White, outline: 3, drop: 2.5);

    private static string Arcade() =>
        Models.Slogger(-106, 156, .64) + Bang("4", 54, 12, 36, -12) + Bang("6", 138, -24, 54, 10) + FlyingBall(150, -116, 19, -18)
        + Spark(52, -54, 10) + Spark(-180, -122, 9);

    private static string Tournaments() =>
        Confetti(400, 300, 50) + Models.Cheering("haath1", -128, 150, .56) + Models.Cheering("others1", 128, 150, .56)
        + Emblems.TennisBall(0, -110, 26, 3.2, 20) + Place(Props.Trophy(), 0, -22) + Spark(-58, -126, 11) + Spark(60, -128, 9);

    private static string StreetKing() =>
        Cloud(-40, -104, .7) + Cloud(166, -20, .7) + Rooftops(8, 9) + Place(Comet(), 92, -42) + Models.Standing("jhaadu1", -122, 156, .62)
        + Spark(172, -118, 13) + Spark(22, -126, 8);

    private static string Wheel() =>
        Confetti(400, 300, 30) + Place(PrizeWheel.Assembled(), 0, 10, .54)
        + Sized(Rewards.StackedVotes, -146, 8, .72) + Sized(() => Rewards.Tickets(3), 146, 12, .66, 12)
        + Emblems.Coin(-158, -92, 20) + Emblems.Coin(156, -100, 16) + Emblems.Coin(176, -58, 11);
}
