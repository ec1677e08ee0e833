using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Zorvan.Tests.Desktop;

/// <summary>A virtual screen of its own (Xvfb), whose picture is read straight from the file that it keeps it in.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 1600;
    public const int Height = 900;

    private readonly Process _server;
    private readonly string _folder = Directory.CreateTempSubdirectory("zorvan-screen-").FullName;

    public VirtualScreen()
    {
        // The server picks a free display itself and names it on its output once it is ready.
        _server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -fbdir {_folder} -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        var named = _server.StandardOutput.ReadLineAsync();
        Assert.True(named.Wait(TimeSpan.FromSeconds(10)), "The virtual screen did not start.");
        Number = int.Parse(named.Result!);
    }

    /// <summary>Both programs are there to run a window test.</summary>
    public static bool CanRun => OnPath("Xvfb") && OnPath("xdotool");

    /// <summary>Why a window test cannot run here; null where it can, and always in CI, so that a missing screen fails there.</summary>
    public static string? SkipReason => CanRun || Environment.GetEnvironmentVariable("CI") == "true"
        ? null
        : "Skipped: it needs a virtual screen, and Xvfb or xdotool is not installed here";

    public int Number { get; }

    public string Display => $":{Number}";

    private string FrameFile => Path.Combine(_folder, "Xvfb_screen0");


    /// <summary>What the screen shows now. The file is in the X window dump format, 32 bits a pixel.</summary>
    public SKBitmap Grab()
    {
        var dump = File.ReadAllBytes(FrameFile);
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
        var (headerSize, width, height, byteOrder, bytesPerLine, colours) =
            ((int)Field(0), (int)Field(4), (int)Field(5), Field(7), (int)Field(12), (int)Field(19));
        Assert.Equal(32u, Field(11));
        Assert.True(byteOrder == 0 && Field(14) == 0xFF0000 && Field(16) == 0xFF, "The screen is not laid out as blue, green, red and a spare byte.");

        // Which is Skia's own layout once the spare byte is made opaque.
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var target = bitmap.GetPixelSpan();
        var source = dump.AsSpan(headerSize + colours * 12);
        for (var y = 0; y < height; y++)
        {
            source.Slice(y * bytesPerLine, width * 4).CopyTo(target[(y * width * 4)..]);
        }

        for (var i = 3; i < target.Length; i += 4)
        {
            target[i] = 0xFF;
        }

        return bitmap;
    }

    /// <summary>Runs xdotool on this screen and answers what it printed.</summary>
    public string Tool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public static void Wait(Func<bool> condition, TimeSpan limit, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > limit)
            {
                throw new TimeoutException($"Waited {limit.TotalSeconds} s for {what}.");
            }

            Thread.Sleep(100);
        }
    }

    public void Dispose()
    {
        // Asked to end, the server removes its lock and socket; killed, it would leave them behind.
        using (Process.Start("kill", ["-TERM", $"{_server.Id}"]))
        {
        }

        if (!_server.WaitForExit(TimeSpan.FromSeconds(5)))
        {
            _server.Kill();
        }

        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));
}
