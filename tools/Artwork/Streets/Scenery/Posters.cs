/*
 * Composes election posters and placards in centimetres, coloured by party. Pasted spreads posters
 * along a house wall and gets each sheet from Poster, whose origin is the middle of the sheet.
 */
using Zorvan.Artwork.People.Heads;
using Zorvan.Artwork.People.Roster;
using static Zorvan.Artwork.Streets.Space;

namespace Zorvan.Artwork.Streets.Scenery;

/// <summary>The election, as it shows on the walls.</summary>
internal static class Posters
{
    /// <summary>
    /// Each poster is centred in an equal share of the stretch, with odd ones 8 cm lower. One
    /// poster between 11.6 and 13.3 lands at 12.45.
    /// </summary>
    public static string Pasted(Frontage house, double near, double far, params Party[] parties) => Repeat(parties.Length, i =>
        Paste(Poster(parties[i]), house.X, 1.55 - .08 * (i % 2), near + (i + .5) * (far - near) / parties.Length));

    public static string Poster(Party party)
    {
        // First throws if no player belongs to the party, so a party needs a player before it can
        // have a poster.
        var (sheet, leader) = (Box(-40, -55, 80, 110), Everybody.Players.First(person => person.Party == party));
        return Fill(sheet, party.Colour, 4, Cream)
            + Clip(sheet, Rays(0, -10, 90, 10, White, .3)
                + Fill(Oval(0, 34, 30, 24), Dark(party.Colour), 2) + Place(Head.Front(leader.Face), 0, 14, .46))
            + Fill(Box(-40, 26, 80, 30), Cream)
            + Text("VOTE " + party.Initials, 0, 47, 18, Dark(party.Colour, .5));
    }

    /// <summary>A placard on a stick, with the origin at the stick's foot.</summary>
    public static string Placard(Party party, string name) =>
        Flat(Box(-3, -120, 6, 120, 2), "#B97A4A") + Flat(Box(-44, -142, 88, 56, 5), Cream) + Fill(Box(-39, -137, 78, 46, 3), party.Colour)
        + Text("VOTE", 0, -117, 23) + Text(name, 0, -98, 17, Cream);
}
