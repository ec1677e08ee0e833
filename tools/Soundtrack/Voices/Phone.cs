/*
 * Turns a letter into the mouth positions that Voice.Say strings into a timed script. Voice.Speak
 * glides towards these values and multiplies the formants by the speaker's Smallness, so they are
 * targets for an unscaled mouth. Letters such as "t" and "k" give a closure and then a short
 * burst, and the order matters. A space gives nothing, so words run together.
 */
namespace Zorvan.Soundtrack.Voices;

/// <summary>One position of the mouth: its first three formants, how long it lasts, and how much voice, breath and hiss pass.</summary>
internal sealed record Phone(double F1, double F2, double F3, double Seconds, double Voicing, double Breath = 0, double Hiss = 0)
{
    /// <summary>
    /// Say adds this for each letter, so "AAa" lasts 0.125 + 0.125 + 0.1 = 0.35 s at pace 1, before
    /// random variation.
    /// </summary>
    private const double VowelSeconds = 0.1;

    /// <summary>
    /// Exactly 1 marks a vowel, so consonants must stay below it. Speak opens F1 with effort for
    /// vowels alone, and lets the pitch dip on unstressed consonants.
    /// </summary>
    public bool IsVowel => Voicing == 1;

    /// <summary>The positions that a letter stands for. A comma is a pause for breath.</summary>
    public static Phone[] Of(char letter) => char.ToLowerInvariant(letter) switch
    {
        'a' => [new(740, 1220, 2550, VowelSeconds, 1)],
        'e' => [new(500, 1850, 2550, VowelSeconds, 1)],
        'i' => [new(320, 2200, 2950, VowelSeconds, 1)],
        'o' => [new(500, 860, 2450, VowelSeconds, 1)],
        'u' => [new(350, 780, 2300, VowelSeconds, 1)],
        'm' => [new(250, 1000, 2200, 0.06, 0.5)],
        'n' => [new(260, 1500, 2600, 0.055, 0.5)],
        'l' => [new(340, 1300, 2800, 0.05, 0.6)],
        'r' => [new(330, 1400, 1900, 0.03, 0.25)],
        'w' => [new(300, 640, 2200, 0.06, 0.65)],
        'y' => [new(270, 2200, 3000, 0.06, 0.7)],
        'h' => [new(620, 1350, 2500, 0.06, 0.04, Breath: 0.8)],
        's' => [new(300, 1800, 2600, 0.08, 0, Hiss: 1)],
        'b' => [new(200, 850, 2200, 0.05, 0.15)],
        'd' => [new(200, 1700, 2650, 0.04, 0.15), new(280, 1700, 2650, 0.008, 0.3, Hiss: 0.6)],
        'g' => [new(200, 1900, 2300, 0.04, 0.15), new(280, 1900, 2300, 0.012, 0.3, Breath: 1)],
        'j' => [new(220, 1900, 2700, 0.03, 0.15), new(260, 2000, 2800, 0.035, 0.3, Hiss: 0.7)],
        'p' => [new(300, 850, 2200, 0.05, 0), new(400, 900, 2200, 0.015, 0, Breath: 1)],
        't' => [new(300, 1700, 2650, 0.045, 0), new(350, 1700, 2650, 0.018, 0, Hiss: 1)],
        'k' => [new(300, 1900, 2300, 0.045, 0), new(350, 1900, 2300, 0.025, 0, Breath: 1.4)],
        ' ' => [],
        ',' => [new(500, 1400, 2500, 0.13, 0)],
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "No sound has this letter."),
    };
}
