/*
 * Describes the five people of Party.Others, each a face, an outfit and a stance that Posing turns
 * into pictures. The outfit also steers the drawing: IsSari replaces the legs with a pleated
 * skirt. Colours come from Tones by name, or as hex strings where a shade is needed just once.
 */
using Zorvan.Artwork.People.Bodies;
using Zorvan.Artwork.People.Heads;
using static Zorvan.Artwork.People.Gesture;
using static Zorvan.Artwork.People.Tones;

namespace Zorvan.Artwork.People.Roster;

internal static class StreePowerParty
{
    /// <summary>
    /// For Lurvo and Yostra, IsSari makes Posing draw only the feet and set them 2 outside the
    /// hips, or 22 from the middle for narrow hips, so a Spread given to their stances would have
    /// no effect. The bats are wrapped in lambdas because they take a colour and an angle. Urvane's
    /// glove must stay a plain method reference, since Posing compares it with Props.BoxingGlove to
    /// leave out the fingers.
    /// </summary>
    public static readonly Person[] Members =
    [
        new("Lurvo", Party.Others, 1,
            new(Caramel, Jaw.Oval, Hairdo.Bun) { Lips = Berry, Earring = Earrings.Bell, Bindi = true, Nose = Nose.Button, Frown = -1, Lid = 4, Top = 88 },
            new(Garments.Sari, new(Teal, .58, Gold, 3) { Band = Gold }, new(Pink, 1.7, Gold, 5), Shoe.Trainer, White) { IsSari = true },
            new(Offering.Holding(() => Props.Bat(Pink, -9)), OnHip, 4)),
        new("Oberin", Party.Others, 2,
            new(Honey, Jaw.Round, Hairdo.Beehive, "#4A2440")
            {
                Headgear = Hats.Tiara, Specs = Specs.CatEye, Lips = Red, Earring = Earrings.Hoop, Nose = Nose.Button,
                Mouth = Mouth.Smirk, Lid = 5, Top = 110,
            },
            new(Garments.Kameez, new(Pink, 1.3, Gold) { Band = Gold }, new(Gold, Trim: Pink, Slack: 5), Shoe.Juti, Plum),
            new(new Gesture((22, 42), (40, 72)).Holding(Props.MoneyBag), Offering.With(Grip.Thumb).Holding(Props.TossedCoin), -4)),
        new("Tessil", Party.Others, 3,
            new(Cinnamon, Jaw.Heart, Hairdo.Puffs) { Headgear = Hats.Propeller, Lips = Berry, Nose = Nose.Button, Mouth = Mouth.Laugh, Frown = -3, Top = 102 },
            new(Garments.Jumpsuit, new(Pink, .65, Cotton, 3), new(Pink, 1.6, Cotton, 3) { Band = Teal }, Shoe.Trainer, Teal),
            new(OnHip, Offering.Holding(() => Props.Bat(Pink, 28)), -6, 14)),
        new("Urvane", Party.Others, 4,
            new(Wheat, Jaw.Oval, Hairdo.Ponytail, Chestnut) { Headgear = Hats.RedCap, Lips = Berry, Nose = Nose.Button, Frown = 5, Lid = 2 },
            new(Garments.TrackTop, new(Pink, Trim: Plum) { Stripe = Cotton }, new(Plum) { Stripe = Pink }, Shoe.Trainer, White),
            new(OnHip, Raised.Holding(Props.BoxingGlove), -3, 18)),
        new("Yostra", Party.Others, 5,
            new(Caramel, Jaw.Round, Hairdo.Topknot, Silver)
            {
                Specs = Specs.Round, Lips = "#A8403A", Earring = Earrings.Pearl, Bindi = true, Wrinkled = true, Nose = Nose.Button,
                Mouth = Mouth.Smile, Frown = -3, Top = 94,
            },
            new(Garments.Cardigan, new(Pink, Trim: Light(Pink, .45), Slack: 3), new(Cotton, 1.7, Teal, 5), Shoe.Sandal, Toffee) { IsSari = true },
            new(OnHip, Offering.Holding(Props.RollingPin), 4)),
    ];
}
