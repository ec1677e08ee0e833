/*
 * Describes the five people of Party.Kamal, in the order of their numbers. Nothing is drawn here:
 * Posing reads each face, outfit and stance when a picture is asked for. The stance given here
 * shapes the usual figure, while the portrait takes only its tilt.
 */
using Zorvan.Artwork.People.Bodies;
using Zorvan.Artwork.People.Heads;
using static Zorvan.Artwork.People.Gesture;
using static Zorvan.Artwork.People.Tones;

namespace Zorvan.Artwork.People.Roster;

internal static class TeamMitron
{
    /// <summary>
    /// Tuvrel, as number 1, also appears in Stance.Cheer and Stance.Sulk, which replace the
    /// pointing hand. The low Top of 74 shortens that portrait's height and so allows a larger
    /// scale, up to the limit of 1.2. Lenvi's suitcase hangs straight although the hand follows the
    /// slanting forearm, because Posing moves props without turning them.
    /// </summary>
    public static readonly Person[] Members =
    [
        new("Tuvrel", Party.Kamal, 1,
            new(Honey, Jaw.Round, Hairdo.Bald) { Moustache = Moustaches.Handlebar, Nose = Nose.Bulb, Frown = -2, Top = 74 },
            new(Garments.Waistcoat, new(Cotton, Trim: Gold), new(Cotton), Shoe.Juti, Leather),
            new(OnHip, Raised.With(Grip.Point), -4)),
        new("Presko", Party.Kamal, 2,
            new(Wheat, Jaw.Heart, Hairdo.Slick) { Specs = Specs.Square, Moustache = Moustaches.Pencil, Mouth = Mouth.Smirk, Frown = 4, Lid = 5 },
            new(Garments.Argyle, new(Cotton, .7, Orange), new(Plum, Trim: Slate), Shoe.Boot, Toffee),
            new(Offering.With(Grip.Point), Offering.Holding(Props.FieldPlan), 4)),
        new("Gattul", Party.Kamal, 3,
            new(Caramel, Jaw.Long, Hairdo.Tufts, Snow)
            {
                Specs = Specs.HalfMoon, Nose = Nose.Beak, Beard = Beard.Goatee, Mouth = Mouth.Smirk, Wrinkled = true, Frown = -4, Lid = 4,
            },
            new(Garments.Blazer, new(Orange, Trim: Cotton) { Stripe = Light(Orange, .5) }, new(Cotton), Shoe.Boot, Chestnut),
            new(Offering.Holding(Props.RuleBook), OnHip, -6)),
        new("Corvash", Party.Kamal, 4,
            new(Cinnamon, Jaw.Square, Hairdo.Spikes)
            {
                Headgear = Hats.Headband(Orange, knotted: true), Moustache = Moustaches.Horseshoe, Beard = Beard.Stubble,
                Mouth = Mouth.Snarl, Frown = 7, Lid = 2, Top = 88,
            },
            new(Garments.Singlet, new(Orange, 0) { Band = Orange }, new(Slate, .85, Orange, 3), Shoe.Trainer, Teal),
            new(OnHip, Raised.Holding(Props.Mace), 3, 18)),
        new("Lenvi", Party.Kamal, 5,
            new(Honey, Jaw.Heart, Hairdo.Bob, Chestnut) { Headgear = Hats.Goggles, Lips = Red, Nose = Nose.Button, Frown = -1 },
            new(Garments.Trench, new(Orange, Trim: Cream), new(Cotton, Slack: 1), Shoe.Boot, Chestnut),
            new(Hanging.Holding(Props.Suitcase), Raised.With(Grip.Open), 5)),
    ];
}
