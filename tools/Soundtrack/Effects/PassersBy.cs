/*
 * Builds the cries and trade sounds of people on foot, and of a dog. An entry clip mixes a trade
 * sound with a hawker's call, and a hit clip goes through Complaint, which follows the blow with a
 * spoken line. Street.Entry and Street.Hit add the name's ending, the level and the room. The
 * voices are shared fields, so a person sounds alike in both clips.
 */
using Zorvan.Soundtrack.Instruments;
using Zorvan.Soundtrack.Voices;
using static Zorvan.Soundtrack.Instruments.Struck;

namespace Zorvan.Soundtrack.Effects;

/// <summary>Those who cross the street on foot. Each is announced by a cry or by the sound of a trade.</summary>
internal static class PassersBy
{
    private static readonly Voice Fisherwoman = new(225, 1.16, Rasp: 0.3, Twang: 6);
    private static readonly Voice Girl = new(310, 1.36, Rasp: 0);
    private static readonly Voice OldMan = new(128, 0.98, Pace: 0.8, Rasp: 0.6, Tremor: 0.7);
    private static readonly Voice CottonSeller = new(150, 1.04, Twang: 5);
    private static readonly Voice IceSeller = new(125, 0.99, Rasp: 0.2);
    private static readonly Voice KnifeGrinder = new(112, 0.96, Rasp: 0.5, Twang: 4);
    private static readonly Voice Dog = new(330, 1.05, Pace: 2.3, Rasp: 1);
    private static readonly Mood Bark = new([2, 7, -3], Pace: 1, Stress: 0, Quaver: 0, Effort: 1);
    private static readonly Mood Skipping = new([4, 4, 0, 0, 5, 5, 4, 4, 0], Pace: 0.8, Stress: 0, Quaver: 0.2, Effort: 0.5);

    /// <summary>
    /// The starts are fitted to the lengths of the parts. The knife grinder's two strokes last 0.42
    /// seconds and begin at 0 and 0.5, so the wheel stops at 0.92 and the cry comes in at 0.95. The
    /// dog's last clip is made directly because its name has neither of the shared endings.
    /// </summary>
    public static IEnumerable<Clip> Clips =>
    [
        Street.Entry("fisherwoman", () => Fisherwoman.Say("mAla wilEEe, bolOOo", Mood.Hawking)),
        Street.Hit("fisherwoman", () => Complaint(Fisherwoman, "Uii", "kAya tiri mEla taki rAa", Mood.Scolding)
            .Add(Scatter(7, 0.7, () => Burst(Between(700, 1400), 1.5, 0.08)), 0.3, 0.6)),
        Street.Entry("girl", () => Girl.Say("la la li la la li laa", Skipping)),
        Street.Hit("girl", () => Complaint(Girl, "Iii", "wAa hA hAaa", Mood.Dismay)),
        Street.Entry("old_man", () => Repeat(4, 0.55, () => Wood(820, 0.07)).Add(OldMan.Say("hum, dUm da dumm", Mood.Grumble), 0.3, 0.5)),
        Street.Hit("old_man", () => Complaint(OldMan, "Ooi", "nAla bura gAda mOo", Mood.Grumble)),
        Street.Entry("cotton_wala", () => Repeat(3, 0.22, Twang).Add(CottonSeller.Say("rUi lalOOo", Mood.Hawking), 0.8, 0.7)),
        Street.Hit("cotton_wala", () => Complaint(CottonSeller, "Aai", "pUha lomOoo", Mood.Dismay).Add(Twang(), 0.05, 0.5)),
        Street.Entry("gola_wala", () => Repeat(6, 0.13, () => Bell(1480, 0.6)).Add(IceSeller.Say("gOlo lalEEe", Mood.Hawking), 0.8, 0.8)),
        Street.Hit("gola_wala", () => Complaint(IceSeller, "Oou", "bAra galOoo", Mood.Dismay)
            .Add(Scatter(10, 0.6, () => Bell(Between(1700, 3300), 0.18)), 0.05, 0.5)),
        Street.Entry("knife_wala", () => Repeat(2, 0.5, Grind).Gain(0.6).Add(KnifeGrinder.Say("dAri dalOOo", Mood.Hawking), 0.95)),
        Street.Hit("knife_wala", () => Complaint(KnifeGrinder, "Aau", "gArada dEka rAa", Mood.Scolding)
            .Add(Scatter(6, 0.5, () => Tin(Between(1500, 2400), 0.35)), 0.08, 0.5)),
        Street.Entry("dog", () => Woof().Add(Woof(), 0.27).Add(Woof(), 0.75, 0.8)),
        new("Street/dog_run_off", Clip.Back, () => Repeat(5, 0.2, Yip).Shape(t => Decay(t, 3.5)).InRoom(0.3)),
    ];

    /// <summary>
    /// The yelp comes first, then a quarter second of quiet, then the line at 0.65 so that the blow
    /// stays in front.
    /// </summary>
    private static Signal Complaint(Voice voice, string cry, string line, Mood mood)
    {
        var ouch = Street.Ouch(voice, cry);
        // The start is worked out before Add runs, so it uses the length of the yelp alone.
        return ouch.Add(voice.Say(line, mood), ouch.Seconds + 0.25, 0.65);
    }

    private static Signal Woof() => Dog.Say("wAu", Bark).Add(Burst(900, 1, 0.18), 0.02, 0.5).Saturate(2.2);

    /// <summary>
    /// The with expression makes a changed copy, so Dog keeps its deep bark, and each call draws a
    /// new pitch.
    /// </summary>
    private static Signal Yip() => (Dog with { Hertz = Between(620, 720), Smallness = 1.3, Rasp = 0.3 }).Say("Ai", Bark);

    /// <summary>
    /// Pluck stops at 32 partials, which for 110 hertz reaches 3520. The low dullness keeps the
    /// upper ones strong for a buzzing string, and the body filter shifts the peak, so the level is
    /// set again after it.
    /// </summary>
    private static Signal Twang() =>
        Strings.Pluck(110, 0.5, ring: 1.2, place: 0.08, dullness: 0.6).Through(Filter.Body(700, 3, 10)).Normalise();

    /// <summary>
    /// The wobble swings the noise between 0.4 and 1 of its strength 23 times a second, like an
    /// uneven wheel. The two filters then give it a metallic pitch.
    /// </summary>
    private static Signal Grind() =>
        Signal.Of(0.42, t => Noise() * (0.7 + 0.3 * Wobble(t, 23)))
            .Through(Filter.BandPass(3400, 5)).Through(Filter.Body(5100, 14, 14)).Fade(0.06, 0.15);
}
