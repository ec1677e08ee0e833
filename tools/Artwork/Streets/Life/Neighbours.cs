/*
 * Holds ready-made figures as shared static tables, each a head from Man or Woman plus a dress,
 * two colours and an optional belly. The two helpers set the usual features, and a row that
 * differs changes them afterwards with a "with" expression, which wins over the helper. Stalls
 * picks its holder by ground number less one, so row order matters there.
 */
using Zorvan.Artwork.People.Heads;
using static Zorvan.Artwork.People.Tones;

namespace Zorvan.Artwork.Streets.Life;

/// <summary>Who lives in the streets. The tables of three go by ground.</summary>
internal static class Neighbours
{
    /// <summary>
    /// The last number is the belly, which Townsfolk adds to a half-width of 40, so 16 gives 56.
    /// </summary>
    public static readonly Townsfolk[] Uncles =
    [
        new(Man(Honey, Jaw.Round, Hairdo.Bald, Moustaches.Walrus, Silver) with { Specs = Specs.Round, Lid = 5 }, Dress.Vest, Cotton, "#4F8AC8", 16),
        new(Man(Cinnamon, Jaw.Square, Hairdo.Short, Moustaches.Chevron) with { Specs = Specs.Square, Lid = 5 }, Dress.Shirt, "#F6D060", Cotton, 12),
        new(Man(Caramel, Jaw.Round, Hairdo.Tufts, Moustaches.Pencil, Snow) with { Specs = Specs.HalfMoon, Lid = 5 }, Dress.Shirt, "#58C0B0", Khaki, 16),
    ];

    /// <summary>
    /// Top colours the torso and Bottom the skirt, so the frock repeats one colour to read as a
    /// single garment.
    /// </summary>
    public static readonly Townsfolk[] Aunties =
    [
        new(Woman(Caramel, Jaw.Round, Hairdo.Bun), Dress.Sari, "#F6C84A", "#8A52C0", 10),
        new(Woman(Honey, Jaw.Oval, Hairdo.Bun), Dress.Sari, "#D0385A", "#1FA090", 8),
        new(Woman(Cinnamon, Jaw.Round, Hairdo.Bob) with { Bindi = false }, Dress.Frock, "#B07AD8", "#B07AD8", 4),
    ];

    public static readonly Townsfolk[] Householders =
    [
        new(Woman(Honey, Jaw.Round, Hairdo.Topknot, Silver), Dress.Sari, Teal, "#E0604A"),
        new(Woman(Caramel, Jaw.Round, Hairdo.Bun), Dress.Sari, Gold, "#4A6AC8"),
        new(Woman(Wheat, Jaw.Oval, Hairdo.Curly, Silver) with { Specs = Specs.CatEye, Bindi = false }, Dress.Frock, "#E8708C", "#E8708C"),
    ];

    /// <summary>
    /// Row n must suit row n of the trades in Stalls. A moustache makes Man choose a smile, so each
    /// row sets the grin itself.
    /// </summary>
    public static readonly Townsfolk[] Stallholders =
    [
        new(Man(Cinnamon, Jaw.Round, Hairdo.Short, Moustaches.Chevron) with { Mouth = Mouth.Grin }, Dress.Vest, Cotton, Denim, 8),
        new(Man(Caramel, Jaw.Round, Hairdo.Slick, Moustaches.Handlebar) with { Mouth = Mouth.Grin }, Dress.Shirt, "#F08A5A", Denim, 8),
        new(Man(Cocoa, Jaw.Oval, Hairdo.Curly, Moustaches.Pencil) with { Mouth = Mouth.Grin }, Dress.Shirt, "#F8E070", Denim, 4),
    ];

    public static readonly Townsfolk[] Onlookers =
    [
        new(Woman(Honey, Jaw.Oval, Hairdo.Plaits), Dress.Frock, "#E0706A", Pink),
        new(Man(Caramel, Jaw.Round, Hairdo.Bald, Moustaches.Chevron), Dress.Vest, Cotton, Denim),
        new(Man(Wheat, Jaw.Heart, Hairdo.Spikes), Dress.Shirt, "#86B97A", Denim),
        new(Woman(Cinnamon, Jaw.Oval, Hairdo.Bun), Dress.Sari, Gold, "#A983BE"),
        new(Man(Cinnamon, Jaw.Long, Hairdo.Curly), Dress.Shirt, "#EFC25A", Denim),
        new(Woman(Wheat, Jaw.Heart, Hairdo.Ponytail, Chestnut), Dress.Frock, "#6FB4C9", Blue),
        new(Man(Honey, Jaw.Square, Hairdo.Short, Moustaches.Walrus, Silver), Dress.Shirt, "#F6EAD2", Denim),
        new(Woman(Caramel, Jaw.Round, Hairdo.Puffs), Dress.Frock, "#F09A4A", Orange),
        new(Man(Cocoa, Jaw.Oval, Hairdo.Slick, Moustaches.Pencil), Dress.Shirt, "#A983BE", Denim),
    ];

    /// <summary>
    /// The mouth follows the moustache: none gives a grin, any other value a smile. Hair comes
    /// fifth here but fourth in Woman, so a colour moved between the two calls must change place.
    /// </summary>
    public static Face Man(string skin, Jaw jaw, Hairdo hairdo, string? moustache = null, string hair = Black) =>
        new(skin, jaw, hairdo, hair) { Moustache = moustache, Mouth = moustache is null ? Mouth.Grin : Mouth.Smile, Nose = Nose.Bulb };

    public static Face Woman(string skin, Jaw jaw, Hairdo hairdo, string hair = Black) =>
        new(skin, jaw, hairdo, hair) { Lips = Berry, Bindi = true, Earring = Earrings.Pearl, Nose = Nose.Button };
}
