/*
 * Drives the mixer by hand: a test starts sounds on an AudioSource, pulls samples with Render and
 * checks them. The constructor first waits until the prepared sounds are decoded and then empties
 * the mixer, so each test begins in silence with Hit ready to play.
 */
using Serilog.Core;

namespace Zorvan.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private static readonly Sound Hit = Sounds.BatHit(BatVariations.MetalPipe);

    private readonly Mixer _mixer = new(Logger.None);
    private readonly Run _run;
    private readonly AudioSource _source;

    public MixerTests()
    {
        _run = new Run(new Machine { Files = new MemoryFiles(), Audio = _mixer });
        _source = Stage.Keep(new Node()).Attach(new AudioSource { Clip = Hit });

        // Sounds are prepared in order, so once the click is heard the hit is whole, and the tests are exact.
        _mixer.Prepare([new Sound("missing"), Hit, Sounds.Click]);
        _source.PlayOneShot(Sounds.Click);
        Assert.True(SpinWait.SpinUntil(() => Render(64).Peak() > 0, TimeSpan.FromSeconds(60)));
        // Stopping fades the sound out over some samples, so a second is rendered away to keep the
        // rest of the click out of the tests.
        _source.Stop();
        Render(Sound.SampleRate);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ALoopRepeatsSampleForSampleAndAllocatesNothing()
    {
        var once = Decoded.Samples(Hit);
        var mix = new float[once.Length * 3];
        _source.Loop = true;
        _source.Play();

        // The buffer is made before the count is read, and the mixer is called directly, because
        // the Render helper allocates an array.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _mixer.Render(mix);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal([.. once, .. once, .. once], mix);
    }

    [Fact]
    public void APileOfSoundsNeverClips()
    {
        for (var i = 0; i < 40; i++)
        {
            _source.PlayOneShot(Hit);
        }

        // Forty equal hits start on the same sample, so a plain sum would go far beyond 1; the
        // mixer has to hold the peak down.
        Assert.InRange(Render(Sound.SampleRate).Peak(), 0.7, 0.8);
    }

    /// <summary>
    /// A clip and a one-shot sound together, so each way has to silence both. The first window is
    /// one sample longer than 10 ms and must still hold sound; after it each sample must be exactly
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("stop")]
    [InlineData("volume")]
    [InlineData("destroy")]
    [InlineData("mute")]
    public void SilenceComesWithinTenMillisecondsButNotAtOnce(string way)
    {
        _source.Play();
        _source.PlayOneShot(Hit, 0.5f);
        Render(100);
        Action silence = way switch
        {
            "stop" => _source.Stop,
            "volume" => () => _source.Volume = 0,
            "destroy" => _source.Node.Destroy,
            _ => () => _mixer.SetMuted(true),
        };
        silence();

        Assert.True(Render(Sound.SampleRate / 100 + 1).Peak() > 0.1);
        Assert.Equal(0, Render(1000).Peak());
    }

    [Fact]
    public void ASoundThatWasNotPreparedIsHeardAndAMissingOneIsPassedOver()
    {
        // The missing sound goes first, to show that it does not hold up the one after it.
        _source.PlayOneShot(new Sound("missing"));
        _source.PlayOneShot(Sounds.Train);
        Assert.True(SpinWait.SpinUntil(() => Render(512).Peak() > 0.05, TimeSpan.FromSeconds(60)));
    }

    [Fact]
    public void AClipPlaysForItsLengthInRealTime()
    {
        // With game time stopped only the real clock can end the clip. The limit of 100 steps
        // keeps a clip that never ends from hanging the test, and the length may be off by one
        // step.
        GameTime.Scale = 0;
        _source.Play();
        while (_source.IsPlaying && _run.Steps < 100)
        {
            _run.Step();
        }

        Assert.Equal(Hit.Length, GameTime.RealNow, GameTime.RealDelta);
    }

    /// <summary>
    /// Each call moves the mixer on, so calls in a row hear successive stretches of sound.
    /// </summary>
    private float[] Render(int count)
    {
        var mix = new float[count];
        _mixer.Render(mix);
        return mix;
    }
}
