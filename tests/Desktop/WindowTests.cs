using SkiaSharp;

namespace Zorvan.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _data = Directory.CreateTempSubdirectory("zorvan-window-").FullName;

    [ScreenFact]
    public void TheGameOpensAWindowTakesAClickAndSavesWhenClosed()
    {
        using var screen = new VirtualScreen();
        using var game = new GameProcess(["--data", _data, "--dev"], new Dictionary<string, string?> { ["DISPLAY"] = screen.Display });

        var window = "";
        VirtualScreen.Wait(() => game.HasExited || (window = screen.Tool("search", "--name", "^Zorvan Cricket$")) != "", Patience, "the window");
        Assert.False(game.HasExited, "The game ended before its window opened.");
        var (left, top, width, height) = Geometry(screen, window);
        Assert.Equal((1280, 720), (width, height));

        // The pointer is put in place first, so that only the click can change the picture. The corner shows either
        // the game's bars or its scene, so a window left black or unpainted fails here.
        var target = new SKPointI(left + width / 3, top + height / 2);
        screen.Tool("mousemove", "--sync", $"{target.X}", $"{target.Y}");
        using var before = Settled(screen, bitmap => bitmap.GetPixel(left + 2, top + 2) != SKColors.Black);

        screen.Tool("click", "1");
        using var after = Settled(screen, bitmap => Differs(before, bitmap, left, top, width, height));
        using (var shot = File.Create(Path.Combine(Path.GetTempPath(), "window-test.png")))
        {
            after.Encode(shot, SKEncodedImageFormat.Png, 100);
        }

        WindowCloser.Close(screen.Display, ulong.Parse(window));
        var (code, _, errors) = game.WaitForExit(Patience);
        Assert.True(code == 0, $"The game ended with {code}: {errors}");
        Assert.True(File.Exists(Path.Combine(_data, "preferences.json")), "Closing the window did not save.");
        Assert.Contains("Closed in good order", File.ReadAllText(Path.Combine(_data, "log.txt")));
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);

    private static (int Left, int Top, int Width, int Height) Geometry(VirtualScreen screen, string window)
    {
        var values = screen.Tool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    // The screen once it shows what is wanted and has stopped changing.
    private static SKBitmap Settled(VirtualScreen screen, Func<SKBitmap, bool> wanted)
    {
        SKBitmap? last = null;
        var found = false;
        VirtualScreen.Wait(
            () =>
            {
                var now = screen.Grab();
                var done = wanted(now) && last is not null && !Differs(last, now, 0, 0, now.Width, now.Height);
                last?.Dispose();
                last = now;
                return found = done;
            },
            Patience,
            "the picture");
        Assert.True(found);
        return last!;
    }

    private static bool Differs(SKBitmap one, SKBitmap other, int left, int top, int width, int height)
    {
        var a = one.GetPixelSpan();
        var b = other.GetPixelSpan();
        for (var y = top; y < top + height; y++)
        {
            var row = (y * one.Width + left) * 4;
            if (!a.Slice(row, width * 4).SequenceEqual(b.Slice(row, width * 4)))
            {
                return true;
            }
        }

        return false;
    }
}
