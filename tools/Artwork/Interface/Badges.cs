namespace Zorvan.Artwork.Interface;

/// <summary>The vote coin and the parties' rosettes.</summary>
internal sealed class Badges : IDrawingSet
{
    public IEnumerable<Drawing> Drawings =>
    [
        new("icons/coin", () => Emblems.Coin(0, 0, 28, 3)),
        .. Party.All.Select(party => new Drawing($"rosettes/{party.Name}", () => Emblems.Rosette(0, 0, 27, party, 2.6))),
    ];
}
