/*
 * Turns the roster into named drawings: a portrait and a usual figure for each person, and two
 * more moods for each party's number 1. Posing runs inside Pen.With because it reads Pen.Width
 * while it builds the picture.
 */
using Zorvan.Artwork.People.Heads;
using Zorvan.Artwork.People.Roster;

namespace Zorvan.Artwork.People;

/// <summary>The portraits and standing figures of the menus.</summary>
internal sealed class PeoplePictures : IDrawingSet
{
    private const double Outline = 3.2;

    /// <summary>
    /// Posing.Portrait stays within 232 units centred on zero, so this height of 244 leaves 6 above
    /// and below.
    /// </summary>
    private static readonly SkiaSharp.SKRectI PortraitFrame = new(-112, -122, 112, 122);

    public IEnumerable<Drawing> Drawings =>
    [
        .. Everybody.Players.Append(Everybody.Umpire).SelectMany(person => new[]
        {
            new Drawing($"portraits/{person.Id}", () => Pen.With(Outline, () => Posing.Portrait(person)), PortraitFrame),
            Figure(person, "", person.Stance, Mood.Usual),
        }),
        .. Everybody.Players.Where(person => person.Number == 1).SelectMany(leader => new[]
        {
            Figure(leader, "-cheer", Stance.Cheer, Mood.Joy),
            Figure(leader, "-sulk", Stance.Sulk, Mood.Glum),
        }),
    ];

    private static Drawing Figure(Person person, string suffix, Stance stance, Mood mood) =>
        new($"people/{person.Id}{suffix}", () => Pen.With(Outline, () => Posing.Figure(person, stance, mood)));
}
