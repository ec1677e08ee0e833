/*
 * Spoils ten of the sixty stored tournament files in memory, restarts the game and checks both the
 * loaded tournaments and the bytes written back. A second test records the paths that change
 * during a save. Both go through Save, which waits for the background writer, since reading the
 * files earlier could show the state before the save.
 */
using System.Text;

namespace Zorvan.Tests.Game.State.Records;

/// <summary>A tournament file that cannot be used gives way to its previous good copy, or else to its definition; the rest stay.</summary>
public sealed class TournamentFileTests
{
    /// <summary>
    /// The index has two digits, and the restart test relies on that when it cuts the index out of
    /// a path again.
    /// </summary>
    private static string PathOf(Parties party, int index) => $"ZC_Tourneys/{party}/ZC_TOURNEY_{party}_{index:00}.xml";

    [Fact]
    public void ADamagedFileIsReplacedAndTheOthersStayAsTheyAre()
    {
        using var driver = GameStarts.New();
        driver.ToMenu();
        var files = (MemoryFiles)driver.Files;
        // Two saves are needed: the first stores OnGoing at match 1, and the second stores Won and
        // moves that copy to the .bak file. The value expected after the restart is therefore
        // OnGoing, not Won.
        var haath = GameConstants.partySelectionTourneys[Parties.Haath][2];
        (haath.status, haath.currentMatch) = (TourneyStatus.OnGoing, 1);
        Save(driver);
        haath.status = TourneyStatus.Won;
        Save(driver);

        // Maps each path to a function from the good XML to the broken text; null means that the
        // file is deleted. Apart from the cut and the empty file, the texts stay well-formed XML
        // and are wrong only in a value, such as an index of 9 in the file numbered 06.
        var damaged = new Dictionary<string, Func<string, string?>>
        {
            // Cut short: its previous copy, in progress, comes back.
            [PathOf(Parties.Haath, 2)] = xml => xml[..(xml.Length / 2)],
            [PathOf(Parties.Jhaadu, 4)] = xml => xml.Replace("<currentStage>0</currentStage>", "<currentStage>7</currentStage>"),
            [PathOf(Parties.Kamal, 5)] = xml => xml.Replace("<currentMatch>0</currentMatch>", "<currentMatch>-1</currentMatch>"),
            [PathOf(Parties.Kamal, 6)] = xml => xml.Replace("<index>6</index>", "<index>9</index>"),
            [PathOf(Parties.Others, 9)] = xml => ReplaceFirst(xml, "<team2Index>1</team2Index>", "<team2Index>4</team2Index>"),
            [PathOf(Parties.Others, 10)] = xml => ReplaceFirst(xml, "<winnerIndex>-1</winnerIndex>", "<winnerIndex>12</winnerIndex>"),
            [PathOf(Parties.Others, 11)] = xml => xml.Replace("<TeamName>Jhaadu</TeamName>", "<TeamName>Nobody</TeamName>"),
            [PathOf(Parties.Jhaadu, 12)] = xml => xml.Replace("<status>Locked</status>", "<status>Sleeping</status>"),
            [PathOf(Parties.Others, 14)] = _ => null,
            [PathOf(Parties.Kamal, 13)] = _ => "",
        };
        Assert.True(files.Exists(PathOf(Parties.Haath, 2) + ".bak"));
        foreach (var (path, damage) in damaged)
        {
            var xml = Encoding.UTF8.GetString(files.Read(path));
            if (damage(xml) is { } broken)
            {
                // A replacement that matches nothing would leave the file good and the case
                // untested, so it fails here.
                Assert.NotEqual(xml, broken);
                files.Contents[path] = Encoding.UTF8.GetBytes(broken);
            }
            else
            {
                files.Delete(path);
            }
        }

        // Backups end in .bak and are left out, so 60 files less the 10 damaged ones gives 50.
        var untouched = files.Contents.Where(file => file.Key.EndsWith(".xml", StringComparison.Ordinal) && !damaged.ContainsKey(file.Key))
            .ToDictionary(file => file.Key, file => file.Value);
        Assert.Equal(50, untouched.Count);

        driver.Restart();
        driver.ToMenu();
        driver.Run.Saves.WaitUntilWritten();

        var restored = GameConstants.partySelectionTourneys[Parties.Haath][2];
        Assert.Equal((TourneyStatus.OnGoing, 1), (restored.status, restored.currentMatch));
        // These fall back to their definitions. Each has an index above 0, so Locked is the
        // expected status; the first tournament of a party would be Unlocked.
        foreach (var path in damaged.Keys.Except([PathOf(Parties.Haath, 2)]))
        {
            // For a path ending in Kamal_05.xml, the second segment gives Kamal, and the two
            // characters before the extension give 5.
            var (party, index) = (Enum.Parse<Parties>(path.Split('/')[1]), int.Parse(path[^6..^4]));
            var tournament = GameConstants.partySelectionTourneys[party][index];
            Assert.Equal((index, TourneyStatus.Locked, GameConstants.tourneyNames[index], 0, 0), (tournament.index, tournament.status, tournament.name, tournament.currentStage, tournament.currentMatch));
            // The replacement must reach the disk too, not just memory.
            Assert.Equal(XMLOP.Serialize(tournament), files.Read(path));
        }

        Assert.All(untouched, file => Assert.Equal(file.Value, files.Read(file.Key)));
        Assert.Equal(60, GameConstants.partySelectionTourneys.Values.Sum(list => list.Count));
    }

    [Fact]
    public void ASaveWritesOnlyTheFilesThatChanged()
    {
        using var driver = GameStarts.New();
        driver.ToMenu();
        // The first start's own writes, on the thread pool, must not count as this save's.
        driver.Run.Saves.WaitUntilWritten();
        var files = (MemoryFiles)driver.Files;
        var changed = new List<string>();
        files.BeforeChange = path => changed.Add(path);
        GameConstants.partySelectionTourneys[Parties.Kamal][3].status = TourneyStatus.Unlocked;
        Save(driver);
        Assert.Contains(PathOf(Parties.Kamal, 3), changed);
        // The prefix test lets companions of the changed file through, such as its .bak; files
        // other than tournaments are not judged.
        Assert.DoesNotContain(changed, path => path.Contains("ZC_TOURNEY_", StringComparison.Ordinal) && !path.StartsWith(PathOf(Parties.Kamal, 3), StringComparison.Ordinal));
    }

    private static void Save(Driver driver)
    {
        GameConstants.PersistTourneyProgressZorvanCricket();
        driver.Step();
        driver.Run.Saves.WaitUntilWritten();
    }

    /// <summary>
    /// Changes one occurrence, where string.Replace would change them all, and fails with the
    /// searched text as its message if there is none.
    /// </summary>
    private static string ReplaceFirst(string text, string from, string to)
    {
        var at = text.IndexOf(from, StringComparison.Ordinal);
        Assert.True(at >= 0, from);
        return text[..at] + to + text[(at + from.Length)..];
    }
}
