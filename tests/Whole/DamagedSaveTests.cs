/*
 * Plays one game into memory files, then starts new games on damaged copies of them. Played holds
 * the files of that one game for all tests, Cases pairs a file of each family with each damage,
 * and the theory starts the game with and without the file's .bak copy. The result is read from
 * three places: the file names left behind, the toasts and the coin balance. A second test makes
 * every write fail and then lets writing work again.
 */
using System.Text.RegularExpressions;
using Zorvan.Game;
using Zorvan.Game.State.Startup;

namespace Zorvan.Tests.Whole;

/// <summary>Each saved file cut short, emptied or changed, and a full disk: the game starts, keeps what it can read and says what it lost.</summary>
public sealed class DamagedSaveTests
{
    private const int Coins = 777;

    /// <summary>
    /// Each damage returns a new array and leaves its input alone, as the arrays in Played are
    /// shared by all cases. The last one keeps the length and changes the bytes at 3, 10, 17 and so
    /// on; an XOR with a value other than zero always changes a byte.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["cut short"] = bytes => bytes[..(bytes.Length / 2)],
        ["emptied"] = _ => [],
        ["bytes changed"] = bytes => [.. bytes.Select((value, at) => at % 7 == 3 ? (byte)(value ^ 0x5A) : value)],
    };

    /// <summary>
    /// Lazy, so the 400 actions are played once, when the cases are first listed, and not for each
    /// case.
    /// </summary>
    private static readonly Lazy<Dictionary<string, byte[]>> Played = new(Play);

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        // One file of each family (the tournaments of every party, the cached pictures) stands for the rest.
        var files = Played.Value.Keys.Where(path => !path.EndsWith(".bak", StringComparison.Ordinal)).Order()
            .DistinctBy(path => Regex.Replace(path, @"/[^/]+/.*|\d+", "/"));
        foreach (var file in files)
        {
            foreach (var damage in Damages.Keys)
            {
                cases.Add(file, damage);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsOnADamagedFileAndSaysSo(string file, string damage)
    {
        foreach (var withCopy in new[] { true, false })
        {
            var files = Copy(Played.Value);
            files.Contents[file] = Damages[damage](files.Contents[file]);
            if (!withCopy)
            {
                files.Contents.TryRemove(file + ".bak", out _);
            }

            using var driver = new Driver(machine: new Machine { Files = files, Seed = 1 });
            driver.WaitForScene(SceneNames.Menu, limit: 30);
            // One more second after the menu appears leaves time for a notice to be shown.
            driver.Wait(1);

            // A file that the game read and could not use is set aside; then, and only then, the player hears of it.
            var setAside = files.Contents.Keys.Any(path => path.StartsWith(file + ".damaged", StringComparison.Ordinal));
            var told = driver.Phone.Dialogs.Toasts.Where(toast => toast is SaveTroubleNotice.Restored or SaveTroubleNotice.Lost).ToList();
            Assert.True(told.Count == (setAside ? 1 : 0), $"{file} {damage}, {(withCopy ? "with" : "without")} its copy, set aside: {setAside}; told {string.Join(" | ", told)}");
            // Only the preferences must be noticed in every case. Another file may go unread in
            // this short run, and then neither a set-aside copy nor a toast is expected.
            Assert.True(setAside || file != "preferences.json", $"damaged preferences, {damage}, were not noticed");
            // The balance may be lost only with the preferences; damage to any other file must
            // leave it at 777.
            Assert.True(file == "preferences.json" || StoreConstants.coinBalance == Coins, $"{file} {damage}: the balance became {StoreConstants.coinBalance}");
        }
    }

    [Fact]
    public void AFullDiskIsToldOnceAndTheSaveArrivesWhenThereIsRoomAgain()
    {
        var files = Copy(Played.Value);
        files.BeforeChange = _ => throw new IOException("No space left on device");
        using var driver = new Driver(machine: new Machine { Files = files, Seed = 1 });
        driver.WaitForScene(SceneNames.Menu, limit: 30);
        StoreConstants.coinBalance = Coins + 1;
        // Each round asks for a write, waits for it to fail and steps again so that the game can
        // act on the failure. Three failures must still give one toast.
        for (var flush = 0; flush < 3; flush++)
        {
            Prefs.Flush();
            driver.Step();
            driver.Run.Saves.WaitUntilWritten();
            driver.Step();
        }

        Assert.Equal([SaveTroubleNotice.WriteFailed], driver.Phone.Dialogs.Toasts.Where(toast => toast == SaveTroubleNotice.WriteFailed));
        // Until now the new balance has not reached the files. With the hook gone it has to be
        // written by the restart, or the menu would come up with the old one.
        files.BeforeChange = null;
        driver.Restart();
        driver.WaitForScene(SceneNames.Menu, limit: 30);
        Assert.Equal(Coins + 1, StoreConstants.coinBalance);
    }

    // A game played to the menu and through a match's worth of random play, left with a known balance.
    private static Dictionary<string, byte[]> Play()
    {
        var files = new MemoryFiles();
        using (var driver = new Driver(machine: new Machine { Files = files, Seed = 5 }))
        {
            driver.WaitForScene(SceneNames.Menu, limit: 30);
            var player = new Zorvan.Harness.Soak.RandomPlayer(5);
            for (var action = 0; action < 400; action++)
            {
                // Restart lines are dropped, so the whole game is played in one run.
                foreach (var line in player.Next(driver.Look()).Where(line => line != Zorvan.Harness.Soak.RandomPlayer.Restart))
                {
                    Zorvan.Harness.Drive.Commands.Parse(line)(driver);
                }
            }

            // Set last, so random play can't change it, and inside the block, because disposing
            // the driver saves. The files are read only after that.
            StoreConstants.coinBalance = Coins;
        }

        return files.Contents.ToDictionary();
    }

    /// <summary>
    /// The dictionary is new for each run but the arrays are shared, so a test must replace an
    /// entry and not write into it.
    /// </summary>
    private static MemoryFiles Copy(Dictionary<string, byte[]> contents)
    {
        var files = new MemoryFiles();
        foreach (var (path, bytes) in contents)
        {
            files.Contents[path] = bytes;
        }

        return files;
    }
}
