/*
 * Renders the game's audio clips one after another and writes each as an Ogg file under the folder
 * given first, printing its length, loudness and peak. The exit code is 0 on success, 1 when
 * oggenc cannot be started and 2 for wrong arguments.
 */
using System.ComponentModel;
using Zorvan.Soundtrack;
using Zorvan.Soundtrack.Effects;
using Zorvan.Soundtrack.Music;
using Zorvan.Soundtrack.Voices;

if (args.Length is not (1 or 2) || args[0].StartsWith('-'))
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/Soundtrack -- assets/audio [START_OF_NAME]");
    return 2;
}

Clip[] clips =
[
    .. Tunes.Clips, .. Equipment.Clips, .. StandingObjects.Clips, .. Traffic.Clips, .. PassersBy.Clips,
    .. InterfaceSounds.Clips, .. Crowd.Clips, .. Fielders.Clips, .. PartyLines.Clips,
];

try
{
    // The second argument is a case-sensitive prefix: "Music/m" picks Music/menu and Music/match.
    foreach (var clip in clips.Where(clip => args.Length == 1 || clip.Name.StartsWith(args[1], StringComparison.Ordinal)))
    {
        var signal = clip.Render();
        OggEncoder.Write(signal, Path.Combine(args[0], clip.Name + ".ogg"));
        Console.WriteLine($"{clip.Name,-34}{signal.Seconds,6:F2} s  loudness {signal.Loudness():F1}  peak {20 * Log10(signal.Peak):F1}");
    }

    return 0;
}
catch (Win32Exception)
{
    Console.Error.WriteLine("oggenc was not found: install vorbis-tools.");
    return 1;
}
