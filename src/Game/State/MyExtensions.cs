namespace Zorvan.Game.State;

public static class MyExtensions
{
    public static string FormatForAnalytics(this string? text) => (text ?? "").Trim().ToLowerInvariant().Replace(' ', '_');

    public static T RandomClip<T>(this IReadOnlyList<T> clips) => Dice.Pick(clips);

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Dice.Below(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>The shown name of the party that a text such as "Kamal" stands for. Any other text comes back as it is.</summary>
    public static string UserFirendlyPartyName(this string? text) =>
        GameConstants.partyNames.FirstOrDefault(party => party.Key.ToString() == text).Value ?? text ?? "";
}
