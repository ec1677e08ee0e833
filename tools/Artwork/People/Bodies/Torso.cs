/*
 * Puts together the upper body from a person's build, outfit and party. Draw fits the garment
 * through a Tailor and clips pattern and shade to its outline, while neckwear and rosette are
 * added outside the clip. Pleats works in body units without a Tailor.
 */
using static Zorvan.Artwork.People.Tones;

namespace Zorvan.Artwork.People.Bodies;

/// <summary>A dressed torso, with its origin between the hips.</summary>
internal static class Torso
{
    public static string Draw(Person person, bool fromBehind = false)
    {
        var (body, garment) = (person.Body, person.Outfit.Garment);
        var tailor = new Tailor(body, person.Face.Skin, fromBehind);
        var outline = tailor.Outline(garment.Hem);
        // The side shade is given on the dummy and fitted, while the chin's shadow is placed in
        // body units and left out from behind.
        var shade = Shadow(tailor.Fit("M30,-104Q44,-60 38,-30Q36,10 28,70L90,70 90,-104Z"))
            + tailor.Front(Shadow(Oval(4, 4 - body.Torso, 34, 17)));
        var rosette = person.Party is null ? "" : tailor.Put(Emblems.Rosette(0, 0, 11 + body.Chest * .11, person.Party, 1.7), -20, -56);
        // The neck reaches below the top of the torso and is painted first, so the cloth covers
        // its lower end.
        return Cel(Limb((0, -body.Torso - 12, 12), (0, 8 - body.Torso, 14)), person.Face.Skin, (0, 8))
            + Flat(outline, garment.Colour) + Clip(outline, garment.Pattern(tailor) + shade)
            + Place(garment.Neckwear?.Invoke(tailor) ?? "", 0, -body.Torso) + tailor.Front(rosette);
    }

    /// <summary>The name and number across the back, about their middle.</summary>
    public static string Lettering(Person person) =>
        Text(person.Name.ToUpperInvariant(), 0, -19, 16, Cream, outline: 1.8) + Text($"{person.Number}", 0, 24, 56, Cream, outline: 2.6);

    /// <summary>A sari's pleats, from the hips to the ankles.</summary>
    public static string Pleats(Person person)
    {
        var (hips, hem, colour) = (person.Body.Hips + 2, person.Body.Legs - 22, person.Outfit.Legs.Colour);
        var (border, fold) = (person.Outfit.Legs.Trim ?? Gold, Dark(colour, .55));
        // Six rows of seven, with odd rows shifted by 9: sprig 7 lands at (-49, 29).
        var sprigs = Repeat(42, i => Spark(i % 7 * 19 - 58 + i / 7 % 2 * 9, i / 7 * 19 + 10, 3.6, Light(border)));
        // The middle pleat covers part of the border, so a short piece of border is drawn again
        // over it.
        return Cel(
            $"M{-hips},0Q{-hips - 2},{hem * .7:0.#} {-hips - 12},{hem}Q0,{hem + 16} {hips + 12},{hem}Q{hips + 2},{hem * .7:0.#} {hips},0Z", colour, (-12, 0),
            sprigs + Stroke($"M-62,{hem - 6}Q0,{hem + 11} 62,{hem - 6}", 12, border)
            + Fill($"M2,4L-16,{hem + 14}H30Z", Dark(colour, .12), 1.8, fold) + Stroke($"M2,4L-2,{hem + 12}M2,4L14,{hem + 12}", 1.8, fold)
            + Stroke($"M-12,{hem + 2}H26", 10, border));
    }
}
