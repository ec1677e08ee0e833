using SkiaSharp;
using Zorvan.Engine.Drawing;

namespace Zorvan.Tests.Desktop;

[Collection(OwnProcesses.Name)]
public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly SKColor Mark = new(0xFF, 0xCB, 0x2E);

    private readonly string _data = Directory.CreateTempSubdirectory("zorvan-window-").FullName;

    /// <summary>Hidden, the game may use at most this share of one core.</summary>
    private const double MostHiddenLoad = 0.1;

    /// <summary>The seconds that art asked for before hiding may take to finish.</summary>
    private const int RestingPatience = 20;

    [ScreenTheory]
    [InlineData("OpenGL")]
    [InlineData("the CPU")]
    public void TheGameOpensAWindowTakesAClickRestsWhenHiddenAndSavesWhenClosed(string painter)
    {
        using var screen = new VirtualScreen();
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = screen.Display };
        if (painter == "the CPU")
        {
            // As on a system without OpenGL: SDL finds no library to load.
            environment["SDL_OPENGL_LIBRARY"] = "/nonexistent/libGL.so";
        }

        using var game = new GameProcess(["--data", _data, "--dev"], environment);

        var window = "";
        VirtualScreen.Wait(() => game.HasExited || (window = screen.Tool("search", "--name", "^Zorvan Cricket$")) != "", Patience, "the window");
        Assert.False(game.HasExited, "The game ended before its window opened.");
        var (left, top, width, height) = Geometry(screen, window);
        Assert.Equal((1280, 720), (width, height));

        // The first scene must come: the window's middle shows more than the picture's bars.
        var target = new SKPointI(left + width / 3, top + height / 2);
        using (var first = Shown(screen, bitmap => bitmap.GetPixel(left + width / 2, top + height / 2) is var middle && middle != SKColors.Black && middle != Picture.Bars))
        {
            Assert.False(IsMarked(first, target), "The mark was there before the click.");
        }

        // With --dev a ring marks where the pointer went down, over whatever the scene does with the click.
        screen.Tool("mousemove", "--sync", $"{target.X}", $"{target.Y}");
        screen.Tool("click", "1");
        using (var clicked = Shown(screen, bitmap => IsMarked(bitmap, target)))
        using (var file = File.Create(Path.Combine(Path.GetTempPath(), $"window-test-{painter.Replace(' ', '-')}.png")))
        {
            clicked.Encode(file, SKEncodedImageFormat.Png, 100);
        }

        AssertRestsWhenHidden(screen, game, window);


        WindowCloser.Close(screen.Display, ulong.Parse(window));
        var (code, _, errors) = game.WaitForExit(Patience);
        Assert.True(code == 0, $"The game ended with {code}: {errors}");
        Assert.True(File.Exists(Path.Combine(_data, "preferences.json")), "Closing the window did not save.");
        var log = File.ReadAllText(Path.Combine(_data, "log.txt"));
        Assert.Contains($"drawing on {painter}", log);
        Assert.Contains("Closed in good order", log);
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);

    // Unmapped, as when minimised, the game waits for events and draws nothing, once the art that the click asked for
    // is drawn on other threads.
    private static void AssertRestsWhenHidden(VirtualScreen screen, GameProcess game, string window)
    {
        screen.Tool("windowunmap", "--sync", window);
        var loads = new List<double>();
        while (loads.Count < RestingPatience && loads.LastOrDefault(1) >= MostHiddenLoad)
        {
            var (before, wall) = (game.ProcessorTime, System.Diagnostics.Stopwatch.StartNew());
            Thread.Sleep(1000);
            loads.Add((game.ProcessorTime - before) / wall.Elapsed);
        }

        Assert.True(loads[^1] < MostHiddenLoad, $"Hidden, the game kept a core this busy, second by second: {string.Join(", ", loads.Select(load => $"{load:P0}"))}");
        screen.Tool("windowmap", "--sync", window);
    }

    private static (int Left, int Top, int Width, int Height) Geometry(VirtualScreen screen, string window)
    {
        var values = screen.Tool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    // The screen once it shows what is wanted; the scenes move, so it need not stand still.
    private static SKBitmap Shown(VirtualScreen screen, Func<SKBitmap, bool> wanted)
    {
        SKBitmap? found = null;
        VirtualScreen.Wait(
            () =>
            {
                var now = screen.Grab();
                if (wanted(now))
                {
                    found = now;
                    return true;
                }

                now.Dispose();
                return false;
            },
            Patience,
            "the picture");
        return found!;
    }

    // The ring's colour at four points of its circle, which is 18 pixels across at this window's scale.
    private static bool IsMarked(SKBitmap bitmap, SKPointI at) =>
        new[] { (18, 0), (-18, 0), (0, 18), (0, -18) }.All(offset => bitmap.GetPixel(at.X + offset.Item1, at.Y + offset.Item2) == Mark);
}
