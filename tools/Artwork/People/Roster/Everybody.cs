/*
 * Gathers the whole cast for PeoplePictures: the players party by party, and the umpire apart from
 * them.
 */
using Zorvan.Artwork.People.Bodies;
using Zorvan.Artwork.People.Heads;
using static Zorvan.Artwork.People.Gesture;
using static Zorvan.Artwork.People.Tones;

namespace Zorvan.Artwork.People.Roster;

internal static class Everybody
{
    /// <summary>
    /// With no party, Id becomes "umpire" instead of a party name and number; the number 0 also
    /// sets him apart from the leaders.
    /// </summary>
    public static readonly Person Umpire = new(
        "Umpire", null, 0,
        new(Cinnamon, Jaw.Round, Hairdo.Short)
        {
            Headgear = Hats.Brimmed(Cotton, Red, dented: false),
            Moustache = Moustaches.Chevron,
            Nose = Nose.Bulb,
            Mouth = Mouth.Smile,
            Lid = 5,
            Gaze = 0,
        },
        new(Garments.UmpiresShirt, new(White), new(Slate), Shoe.Trainer, White),
        new(OnHip, Raised.With(Grip.Point), -2));

    public static readonly Person[] Players = [.. TeamMitron.Members, .. ParivarParty.Members, .. MufflerParty.Members, .. StreePowerParty.Members];
}
