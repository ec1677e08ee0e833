/*
 * Names the team-mates of a new tournament run through the screen's own fields and follows those
 * names into the line-up, the stored preferences and the match scoreboard. OpenNewRun brings the
 * game to the names screen and Rename types into one row, leaving the edit open so that each test
 * can end it in its own way. Only after the edit ends and the names are accepted are the stored
 * lists compared.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;
using Zorvan.Game;
using Zorvan.Game.Menus.Navigation;
using Zorvan.Game.Menus.Team;
using Zorvan.Harness.Gallery;

namespace Zorvan.Tests.Game.Menus;

/// <summary>A new tournament run's team-mates renamed through the screen's own controls, and where those names go.</summary>
public sealed class TeamMatesTests : IDisposable
{
    private readonly Driver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void FriendsNamedForANewRunStandInTheLineUpAndBatInTheMatch()
    {
        var party = OpenNewRun();
        Assert.Equal("WENLO", Text("myName"));
        // Rows show names in capitals, while the lists checked further down keep the letters as
        // they were typed.
        Assert.Equal(party[2].ToUpperInvariant(), Text("StartEditing(2)"));

        Rename(2, "Chandrashekhar");
        _game.Press(Key.Enter);

        // A name cleared and left by a tap elsewhere becomes the friend's default.
        Rename(4, "");
        // Tapping another row ends the edit without Enter. Friends are numbered from one, so the
        // emptied row 4 becomes "Friend5".
        _game.TapControl("myName");
        Assert.Equal("FRIEND5", Text("StartEditing(4)"));

        _game.TapControl("SkipAction");
        string[] team = ["Wenlo", party[1], "Chandrashekhar", party[3], "Friend5"];
        // The same five names must reach the line-up, the player names and the tournament, since
        // each is kept separately.
        Assert.Equal(team, LineUp.Selected);
        Assert.Equal(team, MatchConstants.PlayerNames.All);
        Assert.Equal(team, MatchConstants.Tournament(1).TourNames);
        Assert.Equal(team[1..], Prefs.GetStringArray(PlayerPrefTerms.PLAYER_NAMES_BOYS)[1..]);
        Assert.Null(Stage.Find("teammatesScreen"));

        // The names hand over to the team, which shows them in batting order.
        Assert.Equal((ScreensEnum.ManageTeamScreen, ScreensEnum.TeammatesScreen), (BackBtnHandler.currentScreen, BackBtnHandler.previousScreen));
        var shown = Stage.LiveNodes().OfType<Label>().Select(label => label.Text).ToList();
        Assert.Contains("CHANDRASHEKHAR", shown);
        Assert.Contains("FRIEND5", shown);
        // Goes out to the fixtures and back to the team before playing, so the names also have to
        // survive leaving the screen.
        _game.TapControl("FixturesShown", 0.6);
        _game.TapControl("showManageTeamScreen", 0.6);
        _game.TapControl("playGame");
        _game.WaitForScene(SceneNames.Match, limit: 30);
        _game.Wait(1);
        _game.TapControl("OnCloseIntroPopup", 1);

        // The scoreboard opens once the first ball is bowled.
        _game.WaitUntil(() => Stage.Find("ShowScoreboard") is not null, limit: 20);
        _game.TapControl("ShowScoreboard", 1);
        // The scoreboard shows the typed letters and not capitals, so this looks for a different
        // spelling from the line-up check above.
        Assert.Contains("Chandrashekhar", _game.Look().Texts);
        Assert.Contains("Friend5", _game.Look().Texts);
    }

    /// <summary>
    /// The long name is cut to 14 letters, the tags lose their angle brackets but keep the rest,
    /// and a name of spaces alone counts as empty and gets the default.
    /// </summary>
    [Theory]
    [InlineData("Venkataraghavan Subramaniam", "Venkataraghava")]
    [InlineData("<b>Raju</b>", "bRaju/b")]
    [InlineData("   ", "Friend2")]
    public void ANameIsCutAtEntryToWhatARowShowsAndKeepsNoColourTags(string typed, string kept)
    {
        OpenNewRun();
        Rename(1, typed);
        _game.Press(Key.Enter);
        Assert.Equal(kept, LineUp.Selected[1]);
        // PlayerNames counts from one and the line-up from zero, so 2 here and 1 above are the
        // same friend.
        Assert.Equal(kept, MatchConstants.PlayerNames[2]);
    }

    [Fact]
    public void TheBackKeyOnTheNamesLeadsToTheTournamentList()
    {
        OpenNewRun();
        _game.Back();
        _game.Wait(0.5);
        Assert.Null(Stage.Find("teammatesScreen"));
        Assert.True(Stage.Find("TournamentList")!.IsLive);
        Assert.Equal(ScreensEnum.TournamentModeSreen, BackBtnHandler.currentScreen);
    }

    /// <summary>The hub of a Haath player, into the first tournament: its names screen. The party's members as they stand.</summary>
    private string[] OpenNewRun()
    {
        _game.ToHub(Parties.Haath);
        GameConstants.isTutorialAtFirstGameplay = false;
        _game.TapControl("loadMode2");
        _game.TapControl("tourneyLoad(0)");
        Assert.True(Stage.Find("teammatesScreen")!.IsLive);
        Assert.Equal(ScreensEnum.TeammatesScreen, BackBtnHandler.currentScreen);
        // These are the names from before any renaming, which the tests use for the friends they
        // leave alone.
        return GameConstants.partyPlayers[Parties.Haath];
    }

    /// <summary>
    /// Opens the row and empties it, then types. The caller must end the edit with Enter or a tap
    /// elsewhere.
    /// </summary>
    private void Rename(int friend, string name)
    {
        _game.TapControl($"StartEditing({friend})");
        // One press for each letter that the longest name may have, which empties any name within
        // that limit. Shorter names just get a few presses on an empty field.
        for (var letter = 0; letter < TeamMatesCustomNamesScript.LongestName; letter++)
        {
            _game.Press(Key.Backspace);
        }

        _game.Type(name);
    }

    /// <summary>
    /// Takes the first label with any text, as a row may also hold blank ones. A row that is not on
    /// the stage makes the test fail here.
    /// </summary>
    private static string Text(string row) => Stage.Find(row)!.Tree().OfType<Label>().First(label => label.Text.Length > 0).Text;
}
