using System.Diagnostics;

namespace Zorvan.Harness.Bench;

/// <summary>
/// The game itself, started as a player starts it, on a fresh data folder: its load on the processor at the title, and
/// once its window is unmapped, which is what minimising it comes to on a screen with no window manager.
/// </summary>
public static class MinimisedPart
{
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static Figures Run()
    {
        var folder = Directory.CreateTempSubdirectory("zorvan-bench-");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Zorvan.Desktop")) { UseShellExecute = false };
        start.ArgumentList.Add("--data");
        start.ArgumentList.Add(folder.FullName);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        try
        {
            var window = Tool("search", "--sync", "--onlyvisible", "--pid", $"{game.Id}").Split('\n')[0];
            Thread.Sleep(Settle);
            var figures = new Figures();
            figures["shown"] = Load(game);
            Tool("windowunmap", "--sync", window);
            Thread.Sleep(Settle);
            figures["minimised"] = Load(game);
            Tool("windowmap", "--sync", window);
            return figures;
        }
        finally
        {
            // Asked to stop, the game saves and closes in good order.
            using (Process.Start("kill", ["-TERM", $"{game.Id}"]))
            {
            }

            if (!game.WaitForExit(Patience))
            {
                game.Kill();
            }

            folder.Delete(recursive: true);
        }
    }

    // The share of one core that the whole process used.
    private static double Load(Process game)
    {
        game.Refresh();
        var (before, clock) = (game.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Measured);
        game.Refresh();
        return (game.TotalProcessorTime - before) / clock.Elapsed;
    }

    private static string Tool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start.");
        var output = tool.StandardOutput.ReadToEnd();
        if (!tool.WaitForExit(Patience) || tool.ExitCode != 0)
        {
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
        }

        return output.Trim();
    }
}
