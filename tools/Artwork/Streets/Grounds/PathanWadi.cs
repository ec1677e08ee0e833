/*
 * Builds the markup of a bazaar street, joined back to front so that nearer things cover farther
 * ones. Street lays down the sky, distant walls and railway, then the road, the houses and the
 * lines strung overhead, and ends with a glow and sunbeams. Houses passes each Frontage to Block
 * or CornerHouse, both of which draw the ground floor through Shops and finish in Lit, where shade
 * and haze are added. The light is expressed in three places that must agree: the sign given to
 * Sunbeams, the negative x values of the road shadow, and the tint Lit puts on houses of side -1.
 */
using Zorvan.Artwork.Streets.Scenery;
using static Zorvan.Artwork.Streets.Space;
using static Zorvan.Game.Match.Street.StreetPlan;

namespace Zorvan.Artwork.Streets.Grounds;

/// <summary>A bazaar lane of shops and timber galleries, on a golden afternoon.</summary>
internal sealed class PathanWadi : Ground
{
    public override string Air => Haze;

    public override string Street() => Distance() + Lane() + Houses() + Overhead() + Glow(640, 290, 330, 130, "#FFE9C2", .36) + Sky.Sunbeams(-1, "#FFF3C8");

    public override string Foreground() =>
        Road.Manhole(1.7, 5.75) + Road.Handbills((-2.25, 6.6), (-1.45, 5.35), (2.85, 6.6), (2.1, 5.3), (2.25, 10.9))
        + Glow(1180, 696, 110, 16, Umbra, .5) + Tint(Place(Pen.With(2.5, SodaCrate), 1174, 700, .94), Haze, .08);

    /// <summary>
    /// The distant walls go from far to near, and each runs back to 1.4 times its distance. That
    /// takes it past the start of the one behind (46 reaches 64.4, beyond 60), so no gap shows
    /// between them.
    /// </summary>
    private static string Distance() =>
        Sky.Wash(new(0, "#86CBE0"), new(.3, "#CFE3D4"), new(.55, "#FFE6B0"), new(1, "#FFD596"))
        + Glow(520, 130, 260, 170, "#FFF8D8", .85)
        + Sky.Cloud(742, 92, .8, "#FFF6E2", "#FBD2B8") + Sky.Cloud(548, 84, .55, "#FFF6E2", "#FBD2B8")
        + Sky.Skyline("#E9CDBE", "#F8E3C8") + Domes() + Sky.Kite(800, 24, "#E8708C")
        + Road.Surface(new(0, "#FCE2B4"), new(.2, "#F2C996"), new(.55, "#E6B07E"), new(1, "#D3976E"))
        + BothSides(side => Each<(double Z, double Top, string Colour)>([(110, 7, "#EFCDB0"), (80, 8, "#E8BFA8"), (60, 6.5, "#EDD0A4"), (46, 5, "#E0B8A8")], far =>
            Fill(Wall(side * 4.6, far.Z, far.Z * 1.4, 0, far.Top), far.Colour) + Fill(Front(far.Z, side * 4.6, side * 9, 0, far.Top), far.Colour)))
        + Glow(640, 255, 110, 60, "#FFF6DC", .9)
        + Tint(GirderBridge(), Haze, .3);

    private static string Domes() => Fill(
        "M596,180V150h6Q596,126 624,116V108h2v8Q654,126 648,150h6V180ZM578,180V122l-2,-4 5,-14 5,14 -2,4V180ZM666,180V122l-2,-4 5,-14 5,14 -2,4V180Z",
        "#DDB4AC");

    private static string GirderBridge()
    {
        const string Stone = "#C8967A";
        // A tower is 60 wide with its left side at x. Placing one at TrackLeft - 60 and one at
        // TrackRight puts their inner faces on the two track edges.
        string Tower(double x) =>
            Fill($"M{x + 6},122Q{x + 4},98 {x + 30},92Q{x + 56},98 {x + 54},122Z", "#6FA8A0", 1, Outline) + Stroke($"M{x + 30},92v-8", 1.6, Outline)
            + Fill(Box(x, 122, 60, 183), Light(Stone, .15), 1, Outline)
            + Fill(Box(x, 122, 60, 6) + Box(x, 198, 60, 6), Light(Stone, .5), .8, Outline)
            + Fill(Each([12, 36], dx => $"M{x + dx},172v-22q6,-12 12,0v22Z"), Indoors)
            + Stroke(Steps(216, 305, 12, y => $"M{x},{y}h60"), .8, Outline, .4);
        // The lattice is twelve zigzags of 23.4 units, 280.8 in all, to fill the 280-unit girder;
        // a new width needs a new step or count. The towers come after the girder and cover its
        // ends.
        return Stroke($"M560,{TrackLevel}V122h16M722,{TrackLevel}V122h-16", 2, Outline) + Stroke($"M{TrackLeft},127H{TrackRight}", 1, Outline)
            + Fill("M430,200H850V305H742V240Q742,214 700,212H580Q538,214 538,240V305H430Z", Stone, 1, Outline)
            + Stroke(Steps(222, 305, 11, y => $"M430,{y}H536M744,{y}H850"), .8, Outline, .5)
            + Fill(Box(TrackLeft, TrackLevel, 280, 24), "#4E7F8C") + Stroke($"M{TrackLeft},202" + Repeat(12, _ => "l11.7,-20 11.7,20"), 2, "#8DB6B8")
            + Fill(Box(TrackLeft, TrackLevel, 280, 3) + Box(TrackLeft, 201, 280, 4), "#3F6470")
            + Tower(TrackLeft - 60) + Tower(TrackRight)
            + Place(Posters.Poster(Party.Kamal), 484, 262, .26) + Place(Posters.Poster(Party.Others), 516, 260, .26);
    }

    private static string Lane() =>
        Road.Pavements("#DDB59A", "#F0CB5C", "#6A5560", Haze) + Road.Pitch("#FFEBC2") + Road.Grit(4, 85, "#9C6A5E", "#FBE2BC") + Road.Cracks("#8A5A52")
        + Road.Shadow("#54409A", .3, (-6, 5), (-1.9, 5), (-2.3, 6.4), (-2.9, 6.5), (-2.5, 8.2), (-4.7, 9.2), (-4.7, 10.4), (-2.1, 9.5), (-2.2, 12),
            (-2.8, 12.3), (-2.4, 15), (-4.7, 16.6), (-4.7, 18.6), (-1.9, 17.4), (-2, 24), (-4.7, 28), (-6, 29));

    /// <summary>
    /// Goes from the far corner to the camera, so that nearer houses overlap farther ones. Houses
    /// on one side share their end distances (13.6 and 20), which keeps the row closed. A null
    /// stands for a bay without a shop.
    /// </summary>
    private string Houses() =>
        Block(new(-1, 20, Corner, "#E8A0A0", "#6A8AB0"), new("MITHAI", "#C8603A", true), new("COPIES", "#4A7AB0"))
        + Block(new(1, 20, Corner, "#F2D08A", "#B8604A"), new("BAKERY", "#3E9A96", true), new("SALON", "#8A5AA8"))
        + Block(new(-1, 13.6, 20, "#8CCBBE", "#C8704E"), new("KIRANA", "#D08A2E"), null)
        + Block(new(1, 13.6, 20, "#F0A888", "#4E9A94"), null, new("MOBILE", "#3F7EC0", true))
        + Block(new(1, 8, 13.6, "#FAD88E", "#C8604A"), new("BANGLES", "#C2488A"), new("ATTAR", "#3E9490"))
        + CornerHouse(new(-1, 8.6, 13.6, "#F4C872", "#3E9490"));

    // A bay without a shop is a blank wall, and so covered in posters.
    private string Block(Frontage house, params Shop?[] shops)
    {
        // One upstairs bay for about every 1.7 of depth: a house from 13.6 to 20 gets 6.4 / 1.7 =
        // 3.76, so 4, and one from 8 to 13.6 gets 3. This is separate from the number of shops
        // below.
        var bays = (int)Round((house.Far - house.Near) / 1.7);
        // Trim is listed twice among the four colours to make it come up more often. The strip of
        // shade fills the wall from the shutter tops to the next floor.
        var upstairs = Repeat(2, storey =>
        {
            var y = Gallery.Floor(storey);
            return house.Bays(bays, (_, near, far) =>
                    house.Shuttered(near + .34, far - .34, y, y + 1.76, house.Dice.Pick(house.Trim, house.Trim, "#B8684A", "#6F8FB5")))
                + Fill(Wall(house.X, house.Near, house.Far, y + 1.75, y + Gallery.Storey), Shade, opacity: .2);
        });
        // The upper gallery is drawn before the lower one, and both are added after the wall,
        // shops and shutters that they stand in front of. The two floors here, the two storeys
        // above and the plaster up to Floor(2) must stay in step.
        var galleries = Each([Gallery.Floor(1), Gallery.Floor(0)], y => Gallery.Timber(house, y, 2) + Gallery.Clutter(house, y, bays));
        return Lit(house, house.Plaster(Gallery.Floor(2)) + Shops(house, shops) + upstairs + Gallery.Eaves(house, Gallery.Floor(2)) + galleries);
    }

    /// <summary>
    /// Has no galleries, which leaves the near left wall flat for the bay window. The lower shutter
    /// and its ledge use fixed distances inside 8.6 to 13.6, with the ledge's top at the shutter's
    /// foot, 2.85; the upper row follows the house's own ends.
    /// </summary>
    private string CornerHouse(Frontage house) => Lit(
        house,
        house.Plaster(Gallery.Floor(2)) + Shops(house, [new("TAILOR", "#7A4A9C"), new("VADA PAV", "#C8483A", true)])
        + house.Shuttered(9.2, 10.6, 2.85, 3.95, house.Trim) + house.Ledge(9, 10.8, 2.74, 2.85, .16, Cream)
        + house.Bays(3, (_, near, far) => house.Shuttered(near + .3, far - .3, 4.6, 5.9, house.Trim))
        + house.Ledge(house.Near, house.Far, 4.3, 4.45, .15, Cream));

    /// <summary>
    /// The array's length sets the number of bays, so a null entry still takes up its place and
    /// gets posters. The array itself must not be null, which is what a lone null argument to Block
    /// would make it.
    /// </summary>
    private static string Shops(Frontage house, Shop?[] shops) => house.Bays(shops.Length, (i, near, far) =>
        shops[i]?.Draw(house, near + .25, far - .25)
        ?? Posters.Pasted(house, near + .25, far - .25, house.Side < 0 ? [Party.Others, Party.Haath] : [Party.Jhaadu, Party.Kamal]));

    /// <summary>
    /// The whole house is faded by one distance, 1 nearer than its middle: 8 to 13.6 gives 10.8 - 1
    /// = 9.8.
    /// </summary>
    private string Lit(Frontage house, string markup) =>
        Faded(house.Side < 0 ? Tint(markup, "#7A5A9E", .14) : markup, (house.Near + house.Far) / 2 - 1);

    /// <summary>
    /// Adding 4 to the index carries the second line on from the first, so it asks for garments 4
    /// to 7 and not 0 to 3 again.
    /// </summary>
    private string Overhead() => Faded(
        new Hangings((322, 8), (452, 52), 14).Hung(4, Hangings.Garment, .72)
        + new Hangings((832, 54), (975, 4), 14).Hung(4, i => Hangings.Garment(i + 4), .72)
        + new Hangings((446, 52), (836, 60), 16).Cord() + new Hangings((446, 62), (836, 50), 26).Cord()
        + new Hangings((432, 82), (850, 78), 16).Bunting(24, 16)
        + new Hangings((1290, 176), (1010, 200), 20).Bunting(10, 26)
        + new Hangings((-10, 176), (150, 200), 14).Bunting(6, 26),
        13);

    /// <summary>
    /// The bottles end at y -30 and the crate's front, drawn after them, starts at -46, so their
    /// lower parts look sunk in it.
    /// </summary>
    private static string SodaCrate() =>
        Place(Posters.Placard(Party.Jhaadu, "MUFFLER"), 26, -22, .92, 7)
        + Flat("M-60,-44L-76,-60H38L60,-44Z", "#6A4034") + Flat("M-58,0L-76,-18V-60L-58,-44Z", "#E2A868")
        + Repeat(5, i => Place(
            Cel("M-8,-30V-58Q-3,-66 -3,-78H3Q3,-66 8,-58V-30Z", i % 2 == 0 ? "#E8904A" : "#8CC8A0", (-3, 0), Stroke("M-4,-57v12", 2, White, .7), 1.8)
            + Fill(Box(-4.5, -82, 9, 5, 1.5), Red, 1.4),
            i * 20 - 50))
        + Cel(Box(-60, -46, 120, 46, 4), "#C88A52", (-8, -3),
            Stroke("M-60,-23H60M-48,-46V0M48,-46V0", 1.8, "#7A4A32") + Fill(Box(-16, -39, 32, 8, 4), Indoors) + Text("SODA", 0, -6, 17, "#8A3A2E"));
}
