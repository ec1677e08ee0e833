using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;
using Zorvan.Game;
using Zorvan.Game.Look;
using Zorvan.Game.Match.Hud;
using Zorvan.Game.Menus.Team;
using Zorvan.Harness.Gallery;

namespace Zorvan.Tests.Game.Menus;

/// <summary>Renaming the team on the line-up screen with its own buttons and typing, on the street's and the tournament's roads.</summary>
public sealed class ManageTeamTests : IDisposable
{
    private readonly Driver _game = new(machine: new Machine { Files = new MemoryFiles(), Art = new Art() });

    public void Dispose() => _game.Dispose();

    private static bool IsOpen => Stage.Find("lineUpPopup") is Popup { IsOpen: true };

    private static CharacterEnum[] Order => GameConstants.batsmenOrderTeam01;

    [Fact]
    public void RenamesFollowTheOneWhoBatsThereAndTheOrderKeepsFiveDifferentMembers()
    {
        _game.ToHub(Parties.Kamal);
        _game.TapControl("loadMode3");
        _game.TapControl("loadTolla(1)");
        _game.TapControl("showLineUp");
        Assert.Equal(["Tuvrel", "Presko", "Gattul", "Corvash", "Lenvi"], LineUp.Selected);

        // After a swap the second place holds the fourth member, and renaming it renames him.
        _game.TapControl("currentPlayerSelectedFunction(2)");
        _game.TapControl("currentPlayerSelectedFunction(4)");
        Rename(1, "Amit Kumar", then: () => _game.Press(Key.Enter));
        Assert.Equal(["Tuvrel", "AMIT KUMAR", "Gattul", "Presko", "Lenvi"], LineUp.Selected);
        Assert.Equal(["Tuvrel", "Presko", "Gattul", "AMIT KUMAR", "Lenvi"], MatchConstants.PlayerNames.All);
        Assert.Equal("AMIT KUMAR", Prefs.GetStringArray(PlayerPrefTerms.PLAYER_NAMES_GIRLS)[0]);
        Assert.Equal([CharacterEnum.Boy01, CharacterEnum.Boy04, CharacterEnum.Boy03, CharacterEnum.Boy02, CharacterEnum.Boy05], Order);
        Assert.Contains("AMIT KUMAR", Shown());

        // An emptied place takes its friend's name; the tick ends the edit.
        Rename(2, "", then: () => _game.TapControl("FinishEditPlayerName(2)"));
        Assert.Equal("FRIEND3", LineUp.Selected[2]);
        Assert.Equal("FRIEND3", MatchConstants.PlayerNames[3]);

        // A name too long for a row is cut as it is typed; a tap elsewhere ends the edit.
        Rename(4, new string('w', 40), then: () => _game.Tap(Screen.Centre + new Vector2(0, -205)));
        Assert.Equal(new string('W', ManageTeamScript.NameLetters), LineUp.Selected[4]);

        // Two places of one name still bat five different members.
        Rename(2, "amit kumar", then: () => _game.Press(Key.Enter));
        Assert.Equal(["Tuvrel", "AMIT KUMAR", "AMIT KUMAR", "Presko", new string('W', ManageTeamScript.NameLetters)], LineUp.Selected);
        Assert.Equal(Enum.GetValues<CharacterEnum>(), Order.Order());
        Assert.Equal(LineUp.Selected, MatchConstants.Tournament(1).TourNames);

        // The back key ends an edit first, keeping what was typed, and only then closes the screen.
        Rename(0, "Raja", then: _game.Back);
        _game.Wait(0.6);
        Assert.True(IsOpen);
        Assert.Equal("RAJA", Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_NAME));
        _game.Back();
        _game.Wait(0.6);
        Assert.False(IsOpen);
        Assert.Equal("RAJA", LineUp.Selected[0]);
    }

    [Fact]
    public void ATournamentGoesThroughTheTeamToItsMatchWhoseScoreboardShowsTheNames()
    {
        _game.ToHub(Parties.Haath);
        GameConstants.isTutorialAtFirstGameplay = false;
        _game.Phone.ForcedOnline = true;
        _game.TapControl("loadMode2");
        _game.TapControl("tourneyLoad(0)", 0.8);
        _game.TapControl("SkipAction", 0.8);

        // A new run shows the team after its names, with the swap explained, over its fixtures.
        Assert.True(IsOpen);
        Assert.Contains(Shown(), text => text.StartsWith("Tap WENLO, then ", StringComparison.Ordinal));
        Rename(3, "Chhotu", then: () => _game.Press(Key.Enter));
        _game.TapControl("FixturesShown", 0.6);
        Assert.False(IsOpen);
        Assert.True(Stage.Find("TournamentScreen")?.IsLive);

        // The back key closes the team alone, and the tournament screen stays.
        _game.TapControl("showManageTeamScreen", 0.6);
        _game.Back();
        _game.Wait(0.6);
        Assert.False(IsOpen);
        Assert.True(Stage.Find("TournamentScreen")?.IsLive);

        _game.TapControl("showManageTeamScreen", 0.6);
        Assert.Null(Stage.Find("FixturesShown"));
        Assert.Contains("CHHOTU", Shown());
        _game.TapControl("playGame");
        _game.WaitForScene(SceneNames.Match, limit: 30);
        _game.Wait(1);

        var scoreboard = Stage.Find<TournamentMatchUIScript>()!;
        scoreboard.SetScoreboard();
        Assert.Equal(["Wenlo", "Ellvar", "Quorin", "CHHOTU", "Feravi"], scoreboard.scoreboardPlayerNames.Select(label => label.Text));
    }

    /// <summary>Opens the place's field by its pencil, empties it, types, and ends the edit as told.</summary>
    private void Rename(int slot, string name, Action then)
    {
        _game.TapControl($"EditPlayerName({slot})");
        var field = (TextBox)Stage.Find($"playerNameInputField({slot})")!;
        Assert.Equal(LineUp.Selected[slot].ToUpperInvariant(), field.Field.Text);
        while (field.Field.Text.Length > 0)
        {
            _game.Press(Key.Backspace);
        }

        _game.Type(name);
        _game.Step();
        if (name.Length > 0)
        {
            Assert.Equal(name[..Math.Min(name.Length, ManageTeamScript.NameLetters)], LineUp.Selected[slot]);
        }

        then();
        _game.Wait(0.3);
        Assert.False(field.IsLive);
    }

    private static List<string> Shown() => [.. Stage.LiveNodes().OfType<Label>().Select(label => label.Text)];
}
