using System.Text;

namespace Zorvan.Tests.Harness;

/// <summary>A save cut off at any file operation leaves the whole old state or the whole new one.</summary>
public sealed class InterruptedSaveTests
{
    private static readonly State Old = new(100, "Kamal", "first innings", "first table");
    private static readonly State New = new(250, "Haath", "second innings, longer than the first", "second table");

    [Fact]
    public void EveryCutFindsTheWholeOldStateOrTheWholeNewOne()
    {
        var before = Saved(Old);
        var operations = 0;
        Play(FilesOf(before), _ => operations++);
        Assert.True(operations >= 6, $"The save made only {operations} file operations.");

        var seen = new HashSet<State>();
        for (var cut = 0; cut < operations; cut++)
        {
            Dictionary<string, byte[]>? atCut = null;
            var count = 0;
            var files = FilesOf(before);
            Play(files, path =>
            {
                if (count++ == cut)
                {
                    atCut = files.Contents.ToDictionary();
                    throw new IOException($"The power went at {path}.");
                }
            }, keepGoing: true);

            // Cut off for good: the machine stopped there.
            var found = Restart(atCut!);
            Assert.True(found == Old || found == New, $"After a cut at operation {cut} the game found {found}.");
            seen.Add(found);

            // Only that write failed: the next flush tries again and the whole new state arrives.
            Assert.Equal(New, Restart(files.Contents.ToDictionary()));
        }

        Assert.Equal([Old, New], seen.OrderBy(state => state.Coins));
    }

    // Starts on those files, makes the new state in one step and waits for its save; each change goes through the hook.
    // Disposing the driver quits in good order, which would save again, so the run is only left.
    private static void Play(MemoryFiles files, Action<string> beforeChange, bool keepGoing = false)
    {
        using var driver = new Driver(machine: new Machine { Files = files, Seed = 1 });
        files.BeforeChange = beforeChange;
        Make(driver, New);
        driver.Run.Saves.WaitUntilWritten();
        files.BeforeChange = null;
        if (keepGoing)
        {
            Prefs.Flush();
            driver.Step();
            driver.Run.Saves.WaitUntilWritten();
        }
    }

    private static Dictionary<string, byte[]> Saved(State state)
    {
        var files = new MemoryFiles();
        using (var driver = new Driver(machine: new Machine { Files = files, Seed = 1 }))
        {
            Make(driver, state);
        }

        return files.Contents.ToDictionary();
    }

    private static void Make(Driver driver, State state)
    {
        Prefs.SetInt("coins", state.Coins);
        Prefs.SetString("party", state.Party);
        driver.Run.Saves.Save("records/innings.txt", () => Encoding.UTF8.GetBytes(state.Innings));
        driver.Run.Saves.Save("records/table.txt", () => Encoding.UTF8.GetBytes(state.Table));
        driver.Step();
    }

    private static State Restart(Dictionary<string, byte[]> contents)
    {
        using var driver = new Driver(machine: new Machine { Files = FilesOf(contents), Seed = 1 });
        string Read(string path) => driver.Run.Saves.Load(path, bytes => Encoding.UTF8.GetString(bytes)) ?? "(lost)";
        return new(Prefs.GetInt("coins"), Prefs.GetString("party"), Read("records/innings.txt"), Read("records/table.txt"));
    }

    private static MemoryFiles FilesOf(Dictionary<string, byte[]> contents)
    {
        var files = new MemoryFiles();
        foreach (var (path, bytes) in contents)
        {
            files.Contents[path] = bytes;
        }

        return files;
    }

    private sealed record State(int Coins, string Party, string Innings, string Table);
}
