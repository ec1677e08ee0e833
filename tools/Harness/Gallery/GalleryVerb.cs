/*
 * Defines the gallery command and carries it out. Define reads the folder, the name prefixes and
 * the launch options and hands the chosen shots to Run, which writes the bytes that Draw returns
 * for each. Draw makes a new driver, file store and art store for every shot, so files saved by
 * one shot are not there for the next. A shot that throws is reported and counted while the rest
 * go on, and any failure makes the exit code 1.
 */
using System.CommandLine;
using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Harness.Driving;
using Zorvan.LocalServices.Launch;

namespace Zorvan.Harness.Gallery;

/// <summary>Writes a PNG of every shot of <see cref="Shots.All"/> into a folder, each from a fresh game in memory.</summary>
public static class GalleryVerb
{
    /// <summary>Frames of a strip are drawn at this share of the design size, so that a strip stays a sensible file.</summary>
    private const float StripScale = 0.4f;

    public static Command Define()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder for the pictures" };
        var only = new Option<string[]>("--only") { Description = "Draw only the shots whose names start with one of these", AllowMultipleArgumentsPerToken = true };
        var verb = LaunchCommand.WithOptions(new Command("gallery", "Draw every screen, popup and animation into PNG files") { folder, only });
        verb.SetAction(parsed =>
        {
            var prefixes = parsed.GetValue(only) ?? [];
            // No prefix means every shot. One prefix can pick several: popup-wheel also takes
            // popup-wheel-turning and popup-wheel-prize.
            var shots = Shots.All.Where(shot => prefixes.Length == 0 || prefixes.Any(shot.Name.StartsWith)).ToList();
            // A data folder given on the command line is dropped, as the files live in memory.
            return Run(parsed.GetValue(folder)!, LaunchCommand.Read(parsed) with { DataFolder = null }, shots, Console.Out, Console.Error);
        });
        return verb;
    }

    public static int Run(string folder, LaunchOptions options, IReadOnlyList<Shot> shots, TextWriter output, TextWriter errors)
    {
        Directory.CreateDirectory(folder);
        var failed = 0;
        foreach (var shot in shots)
        {
            var path = Path.Combine(folder, $"{shot.Name}.png");
            try
            {
                File.WriteAllBytes(path, Draw(shot, options));
                output.WriteLine(path);
            }
            catch (Exception fault)
            {
                failed++;
                errors.WriteLine($"gallery: {shot.Name}: {fault}");
            }
        }

        return failed == 0 ? 0 : 1;
    }

    private static byte[] Draw(Shot shot, LaunchOptions options)
    {
        var art = new Art();
        // Without a seed from the options, 1 is used, so that repeated runs start from the same
        // one.
        using var driver = new Driver(options, new Machine { Files = new MemoryFiles(), Art = art, Seed = options.Seed ?? 1 });
        shot.Show(driver);
        // A single picture follows the shot's own scale. A strip uses StripScale and pays no heed
        // to the shot's.
        if (shot.Frames <= 1)
        {
            return Driver.Shot(shot.Scale);
        }

        var frame = new SKSizeI((int)(Screen.Width * StripScale), (int)(Screen.Height * StripScale));
        using var strip = SKSurface.Create(new SKImageInfo(frame.Width * shot.Frames, frame.Height));
        for (var i = 0; i < shot.Frames; i++)
        {
            // The first frame is the moment where the shot's action stopped, and waits fall only
            // between frames: 8 frames at 1.2 apart cover 8.4 seconds.
            if (i > 0)
            {
                driver.Wait(shot.Every);
            }

            // Art still loading would be missing from the frame, so it is waited for before each
            // snapshot.
            art.WaitForAll();
            using var image = SKImage.FromEncodedData(Picture.Snapshot(StripScale));
            strip.Canvas.DrawImage(image, i * frame.Width, 0, SKSamplingOptions.Default, null);
        }

        using var whole = strip.Snapshot();
        return whole.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
