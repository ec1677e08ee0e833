/*
 * Describes the five people of Party.Haath, from which Everybody.Players takes them in this order.
 * Each entry only combines ready-made pieces and colours; the props are passed as methods and run
 * when Posing draws the arm. A property left out of a face or stance keeps the default of its
 * record.
 */
using Zorvan.Artwork.People.Bodies;
using Zorvan.Artwork.People.Heads;
using static Zorvan.Artwork.People.Gesture;
using static Zorvan.Artwork.People.Tones;

namespace Zorvan.Artwork.People.Roster;

internal static class ParivarParty
{
    /// <summary>
    /// Quorin's Top of 124, the largest here, counts towards the height in Posing.Portrait and so
    /// can make the portrait smaller than the others. The cane needs its own gesture because its
    /// stick reaches 130 below the hand. Feravi's spread of 0 sets the feet straight under the
    /// hips, or 20 from the middle if the hips are narrower.
    /// </summary>
    public static readonly Person[] Members =
    [
        new("Wenlo", Party.Haath, 1,
            new(Caramel, Jaw.Oval, Hairdo.Quiff) { Frown = -1, Lid = 3, Gaze = 3, Top = 98 },
            new(Garments.Hoodie, new(Blue, Trim: Cotton) { Stripe = Cotton }, new(Denim, 1.8, "#8FA6D6"), Shoe.Trainer, White),
            new(Offering.With(Grip.Thumb), Raised.Holding(Props.Phone), 6, 12)),
        new("Ellvar", Party.Haath, 2,
            new(Cocoa, Jaw.Square, Hairdo.FlatTop) { Beard = Beard.Full, Nose = Nose.Bulb, Mouth = Mouth.Grin, Frown = -3, Lid = 8, Gaze = 0 },
            new(Garments.Jumper, new(Blue, .7, Cotton), new(Cotton), Shoe.Trainer, Denim),
            new(Hanging, Raised.Holding(Props.ScoreSlate), -2, 10)),
        new("Quorin", Party.Haath, 3,
            new(Wheat, Jaw.Oval, Hairdo.Curly, Snow)
            {
                Headgear = Hats.Pagdi, Specs = Specs.Round, Moustache = Moustaches.Walrus, Nose = Nose.Bulb,
                Mouth = Mouth.Smile, Frown = -3, Lid = 5, Top = 124,
            },
            new(Garments.Sherwani, new(Blue, Trim: Gold), new(Cotton, 1.45, Slack: 7), Shoe.Juti, "#7A4A8C"),
            new(OnHip, new Gesture((18, 42), (48, 58)).Holding(Props.Cane), 5)),
        new("Tokkar", Party.Haath, 4,
            new(Cinnamon, Jaw.Round, Hairdo.Afro) { Headgear = Hats.Headset, Mouth = Mouth.Laugh, Frown = -4, Top = 96 },
            new(Garments.BeachShirt, new(Blue, .7, Gold, 4) { Band = Gold }, new(Khaki, .9, Slack: 4), Shoe.Sandal, Red),
            new(Raised.With(Grip.Open), Offering.Holding(Props.Microphone), -6, 12)),
        new("Feravi", Party.Haath, 5,
            new(Wheat, Jaw.Heart, Hairdo.Waves, Henna)
            {
                Headgear = Hats.SunHat, Lips = Berry, Earring = Earrings.Pearl, Nose = Nose.Button, Mouth = Mouth.Smile, Lid = 6, Frown = -2, Top = 86,
            },
            new(Garments.Kurti, new(Blue, 1.4, Cotton) { Band = Gold }, new(Cotton, Slack: 0), Shoe.Juti, Denim),
            new(OnHip, Offering.Holding(Props.Teacup), -4, 0)),
    ];
}
