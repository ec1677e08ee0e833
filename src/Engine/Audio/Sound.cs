using System.Buffers.Binary;
using System.Collections.Concurrent;
using Zorvan.Engine.Running;

namespace Zorvan.Engine.Audio;

/// <summary>A mono Ogg Vorbis file in assets/audio, named without its extension.</summary>
public sealed record Sound(string Name)
{
    /// <summary>The rate of every file, and so of the mix.</summary>
    public const int SampleRate = 32000;

    private const int LargestPage = 65307;
    private const int PositionInPage = 6;

    public string Path => Assets.PathOf($"audio/{Name}.ogg");

    // Kept by name, outside the record's own values, so that its equality stays its name's; a line of dialogue asks at every play.
    private static readonly ConcurrentDictionary<string, float> Lengths = [];

    /// <summary>In seconds. The file's last page states it, so nothing is decoded.</summary>
    public float Length => Lengths.TryGetValue(Name, out var known) ? known : Lengths[Name] = ReadLength();

    private float ReadLength()
    {
        using var file = File.OpenHandle(Path);
        var size = RandomAccess.GetLength(file);
        Span<byte> tail = stackalloc byte[(int)Math.Min(size, LargestPage)];
        RandomAccess.Read(file, tail, size - tail.Length);
        var lastPage = tail.LastIndexOf("OggS\0"u8);
        return lastPage < 0 ? 0 : (float)BinaryPrimitives.ReadInt64LittleEndian(tail[(lastPage + PositionInPage)..]) / SampleRate;
    }
}
