using Zorvan.Artwork.People.Bodies;
using Zorvan.Artwork.People.Heads;
using Zorvan.Game.Match.Cast;

namespace Zorvan.Artwork.People;

/// <param name="Party">The umpire has none.</param>
/// <param name="Number">The place in the party's roster, 1 for the leader.</param>
internal sealed record Person(string Name, Party? Party, int Number, Face Face, Outfit Outfit, Stance Stance)
{
    public string Id => Party is null ? "umpire" : $"{Party.Name}{Number}";

    public Physique Body => Physique.Of(Id);
}
