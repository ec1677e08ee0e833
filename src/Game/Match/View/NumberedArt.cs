using System.Collections.Concurrent;

namespace Zorvan.Game.Match.View;

/// <summary>
/// Names of art that end in a number, made once: the looks that choose their art again on every step then make no
/// garbage while the ball is in play.
/// </summary>
public static class NumberedArt
{
    private static readonly ConcurrentDictionary<(string Stem, int Number), string> Names = [];

    /// <summary>"gear/bat" and 2 make "gear/bat2".</summary>
    public static string Of(string stem, int number) => Names.GetOrAdd((stem, number), static key => $"{key.Stem}{key.Number}");
}
