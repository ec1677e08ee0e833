/*
 * Holds the music as text and offers it as clips, which Band plays when they are rendered. Each
 * tune's method writes its phrases in the notation Melody reads, pairs them with drum lines, and
 * orders the pairs as sections. The length of BassLine sets the steps in a bar, and the other
 * strings must agree with it: as many words between bar marks, as many letters in Stabs, and two
 * drum letters a step. Roots needs one letter for each bar of its phrase, since Band counts the
 * bars by it.
 */
namespace Zorvan.Soundtrack.Music;

/// <summary>The game's four tunes.</summary>
internal static class Tunes
{
    public static IEnumerable<Clip> Clips =>
        [Loop("menu", Menu), Loop("match", Match), Loop("navratri", Navratri), Loop("ganpati", Ganpati)];

    /// <summary>
    /// Tune and Band are built inside the lambda, so nothing is composed until the clip is
    /// rendered, and each rendering starts with empty tracks.
    /// </summary>
    private static Clip Loop(string name, Func<Tune> tune) =>
        new($"Music/{name}", Clip.Middle, () => new Band(tune()).Play(), IsLoop: true);

    // A campaign procession: a swung dhol under a tune with a flat seventh.
    private static Tune Menu()
    {
        // Five bars shared by question and answer, which add three each to match their eight
        // roots. The closing bar mark matters: without it two bars would join into one of 16
        // steps, which Melody.Read rejects.
        const string Opening = "S . G m P - ^P m | G m P D P - - . | n - D P m - D P | ^G - R G S - - . | S . G m P - ^P m |";
        Phrase question = new(Opening + "D - S' D m - P D | n D P m ^R - m R | ~G - - - . . . .", "SSnSSmnS");
        Phrase answer = new(Opening + "D - S' D m - P D | n - D n R' - n R' | ~S' - - - . . . .", "SSnSSmnS");
        // Here ^S' starts at 14, the next scale note up, and flicks down to 12, while the ~P after
        // S' glides from 12 to 7.
        Phrase bridge = new(
            "D - - n S' - - - | ^S' n D n S' - . . | R' - - S' n - D n | S' - ~P - - - . . |" +
            "D - - n S' - R' G' | ~m' - - G' R' - S' n | R' S' n D n D P m | ^P - - - . . . .",
            "mmnSmnPS");
        Phrase banter = new(
            "P P . P m G m . | P P . S' P - . . | m m . m R n, R . | G G . R S - . . |" +
            "P P . P m G m . | D D . S' D - . . | n . D . P . m R | S . S . S . . .",
            "SSnSSmnS");
        string[] light = ["D.......D.....d.", "T.....t.T.....t.", "s.s.S.s."];
        // The first two lines hold 32 letters and so take two bars to come round; the last two
        // hold 8 and play twice a bar.
        string[] full = ["D.....d.D.....G.D.....d.D...G.d.", "T.t.t.T.T.t.t.T.T.t.t.T.T.tt..T.", "s.s.J.s.", "....C..."];
        string[] open = ["D.........G.d...", "........T.....t.", "J.s.s.s.s.s.S.s."];
        // The swing delays odd steps by 0.26 of 0.165 s, about 43 ms. Five sections of 64 steps
        // make a loop of 52.8 s.
        return new Tune
        {
            TonicHertz = 293.66,
            Scale = "SRGmPDn",
            StepSeconds = 0.165,
            Swing = 0.26,
            BassLine = "1..15.8.",
            Stabs = "..x...x.",
            Fill = ["D.....D.....D.d.", "T.ttT.T.ttTtT.TT", "J..............."],
            DrumLevel = -1,
            Sections =
            [
                new(question, Lead.Banjo, light), new(answer, Lead.Reed | Lead.Banjo, full), new(bridge, Lead.Reed, open),
                new(banter, Lead.Banjo, full), new(answer, Lead.Reed | Lead.Banjo, full),
            ],
        };
    }

    // An easy afternoon on five notes, with gaps in it: it has to leave room for the bat and the voices.
    private static Tune Match()
    {
        const string Opening = "G - P . D P G . | R - G R S - . . | D, . S R G - R S | R - - - . . . . | G - P . D S' D . |";
        Phrase question = new(Opening + "P - G P D - . . | D P G . R G R S | R - - - . . . .", "SSDPSDmP");
        Phrase answer = new(Opening + "P - G P D - . . | P G R . G R D, . | S - - - . . . .", "SSDPSDPS");
        Phrase bridge = new(
            "D - - - ~S' - - - | ^D - P - G - - . | P - - D ^P - G R | ~G - - - - - . . |" +
            "D - - - ~S' - R' - | ^S' - D - P - - . | G - P - ^D - P G | ~R - - - - - . .",
            "mDPSmSDP");
        string[] walking = ["G.....g.....g...", "....t.....t.t...", "s.s.S.s."];
        string[] trotting = ["G.....g.d...G...", "....T..t..t.T.t.", "s.s.S.s.", "............k..."];
        // The melody uses only S R G P D, but Scale also needs m and N because the chords are
        // built from it: on root D (9) the middle note is 12, and without N it would be 14.
        return new Tune
        {
            TonicHertz = 349.23,
            Scale = "SRGmPDN",
            StepSeconds = 0.2,
            Swing = 0.18,
            BassLine = "1..5..1.",
            Stabs = "..x...x.",
            Fill = ["G.....g.....G.g.", "....t...t.ttT.t.", "s.s.S.s."],
            DrumLevel = -3,
            Sections =
            [
                new(question, Lead.Santoor, walking), new(answer, Lead.Santoor, trotting),
                new(bridge, Lead.Flute, walking), new(answer, Lead.Flute | Lead.Santoor, trotting),
            ],
        };
    }

    // A round dance in six, with claps and dancers' sticks.
    private static Tune Navratri()
    {
        const string Opening = "S - R g - m | P - P ^P m g | m - D S' - D | ^P - - - - . | n - D P - m |";
        Phrase question = new(Opening + "g - m P - g | R - n, R - m | ^R - - - . .", "SSmSngnP");
        Phrase answer = new(Opening + "g - m P - g | m g R n, - R | ~S - - - . .", "SSmSngnS");
        Phrase bridge = new(
            "P - n S' - S' | ^S' n S' ~g' - - | R' - S' n - R' | ^S' - - - - . | S' R' S' D - m | P n P g - P | m - g R g m | ~P - - - . .",
            "SSnSmgnP");
        // With six steps a bar has 12 letters, so the third line spans two bars and the last plays
        // twice in each.
        string[] circling = ["D.....G...d.", "..t.T...t.T.", "......K.....K.....K.K...", "S.s.s."];
        string[] whirling = ["D...d.D...G.", "T.ttT.T.t.T.", "C.....C.....C...........", "J.s.s.", "......K...k."];
        // Swing is left at zero, so the steps fall evenly, and so is DrumLevel, which puts the
        // drums at 0 dB.
        return new Tune
        {
            TonicHertz = 329.63,
            Scale = "SRgmPDn",
            StepSeconds = 0.16,
            BassLine = "1..5.8",
            Stabs = "..x..x",
            Fill = ["D...D...D...", "T.ttT.ttTtTt", "C...C...C..."],
            Sections =
            [
                new(question, Lead.Banjo, circling), new(answer, Lead.Reed, circling), new(bridge, Lead.Reed, whirling),
                new(question, Lead.Flute | Lead.Banjo, circling), new(answer, Lead.Reed | Lead.Banjo, whirling),
            ],
        };
    }

    // A parade of big drums, rattling kettle drums and cymbals, played dead straight.
    private static Tune Ganpati()
    {
        const string Opening = "P - - P S' - P - | ^D P m G m - - . | R - - m D - m - | ^P m G R G - - . | P - - P S' - R' - |";
        Phrase question = new(Opening + "^S' N D N S' - D - | m - D - ^P m G m | ~P - - - . . . .", "SmRSSDmP");
        Phrase answer = new(Opening + "^S' N D N S' - D - | P - N - ^R' S' N R' | ~S' - - - . . . .", "SmRSSDPS");
        // The fifth bar repeats the first an octave lower, as a reply to the call.
        Phrase chant = new(
            "G' - G' - R' S' . . | G' - G' - R' S' . . | D - S' - D - m - | ~P - - - . . . . |" +
            "G - G - R S . . | G - G - m P . . | D - S' - R' - S' D | ~P - - - . . . .",
            "SDmPSSmP");
        string[] marching = ["D.....D.....D...", "R.rrR.r.R.rrR.r.", "J...j..."];
        string[] storming = ["D..dD.D.D.....D.", "RrrRrrRrRrrRrrRr", "J.j.", "....T.......T.T."];
        // Bass and chords strike together on steps 0, 3 and 6, which splits the bar into 3, 3 and
        // 2. A change to one string needs the same change in the other to keep that.
        return new Tune
        {
            TonicHertz = 261.63,
            Scale = "SRGmPDN",
            StepSeconds = 0.17,
            BassLine = "1..1..5.",
            Stabs = "x..x..x.",
            Fill = ["D...D...D.D.D.D.", "rrrrrrRrRrRrRRRR", "J...J...J...J..."],
            DrumLevel = 1,
            Sections =
            [
                new(question, Lead.Reed, marching), new(answer, Lead.Reed | Lead.Banjo, marching),
                new(chant, Lead.Banjo, storming), new(answer, Lead.Reed | Lead.Banjo, storming),
            ],
        };
    }
}
