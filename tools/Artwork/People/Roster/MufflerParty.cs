/*
 * Describes the five people of Party.Jhaadu as data: a face, an outfit and a stance each, which
 * Posing later draws. Party name and number together form Person.Id, which names the picture files
 * and selects the Physique, so renumbering somebody changes both. Number 1 is the leader and also
 * gets the cheering and sulking figures.
 */
using Zorvan.Artwork.People.Bodies;
using Zorvan.Artwork.People.Heads;
using static Zorvan.Artwork.People.Gesture;
using static Zorvan.Artwork.People.Tones;

namespace Zorvan.Artwork.People.Roster;

internal static class MufflerParty
{
    /// <summary>
    /// With and Holding return copies, so the shared gestures stay unchanged and the two calls can
    /// be chained in either order. Rivvak's balls hang on the right hand alone, though both arms
    /// are raised alike. Jorlin's own gesture is not upright, so that hand follows the forearm,
    /// while the bat keeps its 190 degrees.
    /// </summary>
    public static readonly Person[] Members =
    [
        new("Zabro", Party.Jhaadu, 1,
            new(Cinnamon, Jaw.Long, Hairdo.Curly) { Headgear = Hats.Bobble, Lid = 6, Frown = -2, Gaze = 4, Top = 102 },
            new(Garments.Pullover, new("#F7E3B4", Slack: 1), new("#6B5A8E", 1.7, "#9C8CBF") { Band = Gold }, Shoe.Trainer, Green),
            new(OnHip, Offering.With(Grip.Thumb).Holding(Props.TossedBall), -6)),
        new("Hollet", Party.Jhaadu, 2,
            new(Caramel, Jaw.Heart, Hairdo.Mohawk) { Headgear = Hats.Headband(Green, knotted: false), Mouth = Mouth.Pursed, Frown = 2, Gaze = -3, Top = 88 },
            new(Garments.RunningVest, new(Green, .35, Cotton) { Band = Green }, new(Forest, .55, Cotton, 4) { Band = Cotton }, Shoe.Trainer, Gold),
            new(OnHip, Offering.Holding(Props.Stopwatch), 5, 20)),
        new("Rivvak", Party.Jhaadu, 3,
            new(Honey, Jaw.Round, Hairdo.Curly) { Headgear = Hats.Derby, Nose = Nose.Bulb, Mouth = Mouth.Laugh, Frown = -5, Top = 100 },
            new(Garments.Braces, new(Green, .7, Cream, 3), new(Plum, 1.6, Gold, 5) { Band = Red }, Shoe.Boot, Red),
            new(Offering.With(Grip.Open), Offering.With(Grip.Open).Holding(Props.Juggling), -7, 12)),
        new("Pelgar", Party.Jhaadu, 4,
            new(Honey, Jaw.Long, Hairdo.Short)
            {
                Headgear = Hats.Brimmed(Slate, Green, dented: true), Specs = Specs.Shades, Beard = Beard.Stubble, Nose = Nose.Beak, Mouth = Mouth.Smirk, Top = 88,
            },
            new(Garments.Overcoat, new(Green, Trim: Forest, Slack: 3), new(Slate), Shoe.Boot, Chestnut),
            new(Offering.Holding(Props.Bindle), Hanging, 6, 14)),
        new("Jorlin", Party.Jhaadu, 5,
            new(Cocoa, Jaw.Round, Hairdo.Plaits) { Headgear = Hats.Kerchief, Lips = Berry, Nose = Nose.Button, Frown = -2, Top = 94 },
            new(Garments.Dungarees, new(Gold, .6, Cream, 3) { Band = Green }, new(Green, 1.65, Light(Green), 3), Shoe.Trainer, White),
            new(new Gesture((26, 42), (50, 52)).Holding(() => Props.Bat(Green, 190)), Raised.With(Grip.Thumb), 4)),
    ];
}
