/*
 * Holds the sound table against the audio files themselves. Reflection reads the public static
 * fields of Sounds, In flattens each value into single sounds, and Decoded turns files into
 * samples whose length, loudness and loop ends are measured. Music is left out of the general
 * length and peak check and has a test of its own.
 */
using System.Reflection;
using Zorvan.Tests.Engine.Audio;

namespace Zorvan.Tests.Game.Audio;

public class SoundsTests
{
    /// <summary>
    /// One decibel below full scale: 10 to the power of -1/20 is about 0.891.
    /// </summary>
    private const float MinusOneDecibel = 0.891f;

    [Fact]
    public void TheTableNamesExactlyTheFilesAndEachDecodesToItsStatedLength()
    {
        var table = typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static).SelectMany(field => In(field.GetValue(null))).ToList();
        var files = Directory.GetFiles(Assets.PathOf("audio"), "*", SearchOption.AllDirectories);
        // Both lists are sorted and compared whole, so a file without an entry, an entry without a
        // file and a sound listed twice each fail.
        Assert.Equal(files.Select(Path.GetFullPath).Order(), table.Select(sound => Path.GetFullPath(sound.Path)).Order());

        Assert.All(table.Where(sound => !sound.Name.StartsWith("Music/")), sound =>
        {
            var samples = Decoded.Samples(sound);
            Assert.Equal(sound.Length * Sound.SampleRate, samples.Length, tolerance: 0.5);
            Assert.InRange(samples.Peak(), 0.1, MinusOneDecibel);
        });
    }

    [Fact]
    public void ABatSoundsWithinAMillisecond() =>
        Assert.All(Sounds.BatHits, hit => Assert.True(Decoded.Samples(hit).Take(Sound.SampleRate / 1000).Peak() > 0.3));

    [Theory]
    [InlineData("menu")]
    [InlineData("match")]
    [InlineData("navratri")]
    [InlineData("ganpati")]
    public void MusicLoopsWithoutAClickOrAGap(string name)
    {
        var sound = new Sound($"Music/{name}");
        var samples = Decoded.Samples(sound);
        Assert.True(sound.Length >= 30);
        Assert.Equal(sound.Length * Sound.SampleRate, samples.Length, tolerance: 0.5);

        // At the loop the last sample is followed by the first. That jump may be no larger than
        // the largest step between neighbours in the last tenth of a second, or it would be heard
        // as a click.
        var ending = samples[^(Sound.SampleRate / 10)..];
        var largestStep = ending.Zip(ending.Skip(1), (one, next) => next - one).Peak();
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, largestStep);
        Assert.All([samples[..200], samples[^200..]], edge => Assert.True(edge.Peak() > 0.01));
    }

    /// <summary>
    /// Recurses until only sounds are left. The dictionary arm must come before the general list
    /// arm, since a dictionary is also enumerable and its key and value pairs would fall through to
    /// the empty result. Null and unrelated values give nothing.
    /// </summary>
    private static IEnumerable<Sound> In(object? entry) => entry switch
    {
        Sound sound => [sound],
        StreetSounds street => [.. In(street.Entry), street.Hit, .. In(street.Support)],
        PartySounds party => [.. party.For, .. party.Against],
        System.Collections.IDictionary map => In(map.Values),
        System.Collections.IEnumerable list => list.Cast<object>().SelectMany(In),
        _ => [],
    };
}
