/*
 * Checks the rules of the street ladder and the batting order by calling their static functions,
 * without loading a scene. The current mode selects the ladder that a win or loss applies to, so
 * it is set before the result function runs. Progress is then read from two places that must
 * agree: the match numbers in MatchConstants and the fifteen statuses in the preferences. The last
 * two tests cover the team's stored names and the order made from them.
 */
using Zorvan.Game.Menus.Street;
using Zorvan.Game.Menus.Team;

namespace Zorvan.Tests.Game.Menus;

public sealed class StreetLadderTests : IDisposable
{
    private readonly Driver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Checkpoints differ by venue: a loss on rung 9 falls to 7 in the first and to 5 in the
    /// second. A loss on a checkpoint stays there, as the rows with 14 show.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 7)]
    [InlineData(1, 2, 0)]
    [InlineData(1, 14, 14)]
    [InlineData(2, 9, 5)]
    [InlineData(2, 13, 10)]
    [InlineData(3, 13, 7)]
    [InlineData(3, 14, 14)]
    public void ALossFallsBackToTheLastCheckpoint(int venue, int rung, int checkpoint)
    {
        GameConstants.currentMode = StreetVenue.All[venue - 1].Mode;
        var progress = MatchConstants.Tolla(venue);
        (progress.MatchNumber, progress.OpponentMatchNumber) = (rung, rung);

        TollaResults.tollaKaRajaLoseFunction();

        var statuses = Prefs.GetStringArray(PlayerPrefTerms.Tolla(venue).MatchStatus);
        // All fifteen entries are expected afresh, though none were stored before. For checkpoint
        // 7 that is seven won, one unlocked and seven locked.
        Assert.Equal(Enumerable.Range(0, 15).Select(i => i < checkpoint ? "won" : i == checkpoint ? "unlocked" : "locked"), statuses);
        Assert.Equal((checkpoint, checkpoint), (progress.MatchNumber, progress.OpponentMatchNumber));
    }

    [Fact]
    public void AWinOpensTheNextRungAndAnnouncesAChallengerWhoIsNeverThePlayersParty()
    {
        GameConstants.PartySelected = Parties.Haath;
        GameConstants.currentMode = ModesEnum.Tolla1;
        var progress = MatchConstants.Tolla(1);
        (progress.MatchNumber, progress.OpponentMatchNumber) = (13, 13);
        Prefs.SetStringArray(PlayerPrefTerms.Tolla(1).MatchStatus, Enumerable.Repeat("won", 13).Concat(["unlocked", "locked"]));

        // The same rung is won twice, with the numbers put back to 13 after each win. The single
        // pending reminder below shows that a second win does not pile up another.
        for (var win = 0; win < 2; win++)
        {
            TollaResults.tollaKaRajaWinFunction();
            (progress.MatchNumber, progress.OpponentMatchNumber) = (13, 13);
        }

        Assert.Equal(["won", "unlocked"], Prefs.GetStringArray(PlayerPrefTerms.Tolla(1).MatchStatus)[13..]);
        // The challenger may be neither the player's own party nor the value that stands for no
        // choice.
        Assert.NotEqual(Parties.Haath, MatchConstants.nextOpponentTeam);
        Assert.NotEqual(Parties.NotSelected, MatchConstants.nextOpponentTeam);
        var reminder = Assert.Single(_game.Phone.Notifications.Pending);
        Assert.Equal("Tolla ka Raja Challenge", reminder.Title);
        Assert.EndsWith(" is challenging you", reminder.Text);
    }

    [Fact]
    public void ALadderWithoutItsStoredStatusIsRebuiltFromItsMatchNumber()
    {
        GameConstants.currentMode = ModesEnum.Tolla2;
        MatchConstants.Tolla(2).MatchNumber = 4;
        // Only the match number is stored, so the statuses must come from it: number 4 gives four
        // won, the fifth unlocked and ten locked.
        var ladder = new TollaLadderScript(StreetVenue.All[1]);

        Assert.Equal(Enumerable.Repeat("won", 4).Append("unlocked").Concat(Enumerable.Repeat("locked", 10)), ladder.Statuses());
    }

    /// <summary>
    /// Names cannot always identify a member. In the second row "Dabbu" matches none of the stored
    /// names, and in the third all five are alike.
    /// </summary>
    [Theory]
    [InlineData("Bantu", "Raju", "Bittu", "Pinky", "Bantu")]
    [InlineData("Renamed", "Raju", "Bittu", "Pinky", "Dabbu")]
    [InlineData("Same", "Same", "Same", "Same", "Same")]
    public void TheBattingOrderIsAlwaysFiveDifferentMembers(string second, string third, string fourth, string fifth, string lineUpSecond)
    {
        Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_NAME, "Captain");
        MatchConstants.PlayerNames.All = ["Captain", second, third, fourth, fifth];
        LineUp.Selected = ["Captain", lineUpSecond, third, fourth, fifth];

        LineUp.SetTeam01Orders();

        // Sorted, the order must equal the full list of members, so one left out or batting twice
        // fails in either case.
        Assert.Equal(Enum.GetValues<CharacterEnum>(), GameConstants.batsmenOrderTeam01.Order());
    }

    [Fact]
    public void ANameTooLongForTheStoreIsCutNotLost()
    {
        // Reading the names back after 400 letters went in gives 255, and the entry is neither
        // dropped nor emptied.
        LineUp.Selected = [new string('x', 400), "b", "c", "d", "e"];

        Assert.Equal(255, LineUp.Selected[0].Length);
    }
}
