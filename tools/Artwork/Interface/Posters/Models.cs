/*
 * Poses people from the roster for the posters. Each public method picks a person by id, chooses a
 * stance and a mood, and leaves the rest to Draw, which sets the pen, has Posing build the figure
 * and then places it. The roster's own records stay as they are, because changes are made on
 * copies.
 */
using Zorvan.Artwork.People;
using Zorvan.Artwork.People.Heads;
using Zorvan.Artwork.People.Roster;
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface.Posters;

/// <summary>Candidates posing for the posters, each placed by the point between their feet.</summary>
internal static class Models
{
    public static string Slogger(double x, double y, double scale)
    {
        // Moving the bat up by 56 brings its grip to the origin, so the turn of 10 degrees is
        // about the hand and not the blade.
        var batArm = Gesture.Offering.Holding(() => Sized(() => Place(Props.Bat(1.15), 0, -56), 0, 0, 1.1, 10));
        var person = Find("kamal4");
        var pleased = person with { Face = person.Face with { Mouth = Mouth.Laugh, Frown = 2, Lid = 0 } };
        return Draw(pleased, new(Gesture.OnHip, batArm, -6, 22), Mood.Usual, x, y, scale);
    }

    /// <summary>
    /// The usual cheer, but with nothing held overhead.
    /// </summary>
    public static string Cheering(string id, double x, double y, double scale) =>
        Draw(Find(id), Stance.Cheer with { Overhead = null }, Mood.Joy, x, y, scale);

    public static string Standing(string id, double x, double y, double scale) => Draw(Find(id), Find(id).Stance, Mood.Usual, x, y, scale);

    /// <summary>With arms down and empty hands, to fit into a group.</summary>
    public static string Queuing(string id, double x, double y, double scale) =>
        Draw(Find(id), new(Gesture.Limp, Gesture.Limp, x / 12), Mood.Usual, x, y, scale);

    /// <summary>
    /// Throws unless exactly one player has the id, so a renamed player stops the posters from
    /// being drawn.
    /// </summary>
    private static Person Find(string id) => Everybody.Players.Single(player => player.Id == id);

    /// <summary>
    /// Shrinking a figure thins its lines too, and the wider pen makes up for part of that. At .64
    /// the pen is 4.375 and ends up as 2.8, where a plain 3.5 would leave 2.24. The scale must be
    /// above zero.
    /// </summary>
    private static string Draw(Person person, Stance stance, Mood mood, double x, double y, double scale) =>
        Place(Pen.With(3.5 / Sqrt(scale), () => Posing.Figure(person, stance, mood)), x, y, scale);
}
