/*
 * Pairs nonsense lines with a speaker's Voice and a Mood to list short reactions under Parties and
 * two-part speeches under Dialogues. Lines and Dialogue put the speaking inside a delegate, so
 * building the list synthesises nothing, and a letter that Phone.Of rejects throws only when that
 * clip is rendered. Capitals in the text set the stress and doubled vowels the length, so spelling
 * is part of the performance.
 */
namespace Zorvan.Soundtrack.Voices;

/// <summary>What each party's leader has to say about a boundary, a wicket and the result. None of it is words.</summary>
internal static class PartyLines
{
    // A slow, chesty orator; an eager youngster; a quick, nasal campaigner; a fiery woman.
    private static readonly Voice Tuvrel = new(104, 0.92, Pace: 0.9, Rasp: 0.35);
    /// <summary>
    /// Rasp 0.03 is below the default of 0.1, which leaves little breath noise and pitch wander.
    /// </summary>
    private static readonly Voice Wenlo = new(158, 1.07, Pace: 1.05, Rasp: 0.03);
    /// <summary>
    /// Tremor adds to the mood's quaver but is there from the first moment, while the quaver grows
    /// along the line.
    /// </summary>
    private static readonly Voice Zabro = new(134, 1.02, Pace: 1.25, Rasp: 0.2, Twang: 8, Tremor: 0.2);
    /// <summary>
    /// Smallness scales every formant, so the 740 Hz of an "a" becomes about 881 Hz.
    /// </summary>
    private static readonly Voice Lurvo = new(232, 1.19, Pace: 1.15, Rasp: 0.15, Twang: 3);

    /// <summary>
    /// Each read builds a new list with new clips.
    /// </summary>
    public static IEnumerable<Clip> Clips =>
    [
        .. Lines("kamal", Tuvrel,
            ["bOlo bamba wAAa", "dumbArO, hobalOOo", "ho hO hO hO, bAa"],
            ["Oo bambolOoo", "hmm, gOrombo dOo", "nAa, bo nOoo"]),
        .. Lines("haath", Wenlo,
            ["yEpi dela yAAi", "wAla wi, lalEEi", "hi hI hI, yuhUUu"],
            ["Ai ya yAi yaii", "mEne, wela mEe", "O, O, numAaa"]),
        .. Lines("jhaadu", Zabro,
            ["jiki jiki nEEe", "tEkani nika, jinAAa", "he hE hE hE nyEe"],
            ["nyEe, kinanEee", "kE, kE, neki nUu", "Ini mina nyAaa"]),
        .. Lines("others", Lurvo,
            ["hAla rika sAAa", "tAri tara, lalilAAa", "a hA hA hA, hEEi"],
            ["Ui maralAaa", "tis, tis, sAlara mOo", "hAi, rilolUuu"]),
        Dialogue("tuvrel_match_win_01", Tuvrel, ("bambOOo, dorobA gumbalA", Mood.Boast), ("wA hO hOOo", Mood.Joy)),
        Dialogue("tuvrel_match_win_02", Tuvrel, ("ho hO hO hO", Mood.Laughter), ("mObala dumbo barOOo", Mood.Joy)),
        Dialogue("wenlo_match_win_01", Wenlo, ("wEla wela dipidI", Mood.Boast), ("yupi yAAAi", Mood.Joy)),
        Dialogue("wenlo_match_win_02", Wenlo, ("hi hI hI hI", Mood.Laughter), ("lAmi dela wuhUUu", Mood.Joy)),
        Dialogue("zabro_match_win_01", Zabro, ("kE, kE, jinika tEkani", Mood.Boast), ("niki niki nyAAAa", Mood.Joy)),
        Dialogue("wenlo_match_lose_01", Wenlo, ("mEla wi, dumalE", Mood.Grumble), ("wA hA hAaaa", Mood.Dismay)),
        Dialogue("zabro_match_lose_01", Zabro, ("nEki jina kinatE, kE, kE", Mood.Grumble), ("nyOoooo", Mood.Dismay)),
        Dialogue("lurvo_match_lose_01", Lurvo, ("tAraki sila tAraki lA", Mood.Scolding), ("hAi marOoo", Mood.Dismay)),
        Dialogue("lurvo_match_lose_02", Lurvo, ("Ui, rAlasi molA", Mood.Grumble), ("lAi lai lAaaa", Mood.Dismay)),
    ];

    /// <summary>
    /// Position picks the mood, so the third pleased line must be the laugh.
    /// </summary>
    private static IEnumerable<Clip> Lines(string party, Voice voice, string[] pleased, string[] dismayed) =>
    [
        .. Numbered($"Parties/{party}_for", voice, pleased, [Mood.Joy, Mood.Boast, Mood.Laughter]),
        .. Numbered($"Parties/{party}_against", voice, dismayed, [Mood.Dismay, Mood.Grumble, Mood.Dismay]),
    ];

    /// <summary>
    /// Names count from 1, as in "Parties/kamal_for_1". A line without a mood at its index would
    /// throw on rendering, not here.
    /// </summary>
    private static IEnumerable<Clip> Numbered(string name, Voice voice, string[] lines, Mood[] moods) =>
        lines.Select((line, i) => new Clip($"{name}_{i + 1}", Clip.Front, () => voice.Say(line, moods[i]).InRoom(0.1, 0.5)));

    /// <summary>
    /// Both parts go into one clip, spoken by the same voice.
    /// </summary>
    private static Clip Dialogue(string name, Voice voice, (string Line, Mood Mood) first, (string Line, Mood Mood) second) =>
        new($"Dialogues/{name}", Clip.Front, () =>
        {
            // The first part must exist before the second can be placed, 0.15 s after its end. The
            // room comes last, over both.
            var speech = voice.Say(first.Line, first.Mood);
            return speech.Add(voice.Say(second.Line, second.Mood), speech.Seconds + 0.15).InRoom(0.1, 0.5);
        });
}
