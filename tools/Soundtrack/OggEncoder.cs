using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorvan.Soundtrack;

/// <summary>Writes Ogg Vorbis files through oggenc, from vorbis-tools.</summary>
internal static class OggEncoder
{
    public static void Write(Signal signal, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // A fixed serial number makes the same sound give the same bytes.
        string[] arguments =
            ["--quiet", "--raw", "--raw-chan=1", $"--raw-rate={Signal.Rate}", "--quality=4", "--serial=1", $"--output={path}", "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        var pcm = Array.ConvertAll(signal.Samples.ToArray(), sample => (short)Round(sample * short.MaxValue));
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {path}.");
        }
    }
}
