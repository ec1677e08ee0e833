using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Serilog;
using static SDL.SDL3;

namespace Zorvan.Desktop.Audio;

/// <summary>
/// Plays the mixer on the system's sound device. Without a device, or after it goes away, the mixer goes on taking
/// orders and nothing is heard.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int MostSamplesAtOnce = 4096;

    private readonly ILogger _log;
    private GCHandle _self;
    private SDL.SDL_AudioStream* _stream;

    public AudioDevice(Mixer mixer, ILogger log)
    {
        (Mixer, _log) = (mixer, log);
        if (!SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Warning("No sound: {Reason}", SDL_GetError());
            return;
        }

        var spec = new SDL.SDL_AudioSpec { format = SDL.SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.SampleRate };
        _self = GCHandle.Alloc(this);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Feed, GCHandle.ToIntPtr(_self));
        if (_stream is null)
        {
            log.Warning("No sound device: {Reason}", SDL_GetError());
            _self.Free();
            return;
        }

        SDL_ResumeAudioStreamDevice(_stream);
        log.Information("Sound on {Driver}", SDL_GetCurrentAudioDriver());
    }

    public Mixer Mixer { get; }

    public bool IsOpen => _stream is not null;

    /// <summary>Called by the window with each device that went away.</summary>
    public void DeviceRemoved(SDL.SDL_AudioDeviceID device)
    {
        if (_stream is not null && SDL_GetAudioStreamDevice(_stream) == device)
        {
            _log.Warning("The sound device went away; the game goes on silently");
            Close();
        }
    }

    public void Dispose() => Close();

    private void Close()
    {
        if (_stream is not null)
        {
            // Destroying the stream waits for a callback that is running, so the handle is free only after it.
            SDL_DestroyAudioStream(_stream);
            _stream = null;
            _self.Free();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr self, SDL.SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        var device = (AudioDevice)GCHandle.FromIntPtr(self).Target!;
        Span<float> samples = stackalloc float[MostSamplesAtOnce];
        for (var wanted = additionalBytes / sizeof(float); wanted > 0; wanted -= samples.Length)
        {
            var chunk = samples[..Math.Min(wanted, samples.Length)];
            device.Mixer.Render(chunk);
            fixed (float* start = chunk)
            {
                SDL_PutAudioStreamData(stream, (IntPtr)start, chunk.Length * sizeof(float));
            }
        }
    }
}
