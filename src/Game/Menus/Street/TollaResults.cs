using Zorvan.Game.Menus.Navigation;

namespace Zorvan.Game.Menus.Street;

/// <summary>How a street result moves its venue's ladder: up a rung, to the venue's win, or back to the last checkpoint.</summary>
public static class TollaResults
{
    public const int Final = TollaProgress.Matches - 1;

    /// <summary>A won rung that is not the final: it is marked won, the next opens, and the next challenger is drawn and announced.</summary>
    public static void tollaKaRajaWinFunction()
    {
        if (StreetVenue.Current is not { } venue)
        {
            return;
        }

        BackBtnHandler.SetScreens(ScreensEnum.TollaKaRajaMainScreen, ScreensEnum.EndScreen);
        var progress = venue.Progress;
        var rung = progress.MatchNumber;
        var statuses = Padded(Prefs.GetStringArray(venue.Keys.MatchStatus));
        statuses[rung] = TollaLadderScript.Won;
        if (rung + 1 < statuses.Length)
        {
            statuses[rung + 1] = TollaLadderScript.Open;
        }

        progress.OpponentMatchNumber++;
        var challenger = getOpponent();
        MatchConstants.nextOpponentTeam = challenger;
        Phone.Notifications.Cancel(MatchConstants.tollakaRajaNotification);
        var line = $"{challenger.ToString().UserFirendlyPartyName()} is challenging you";
        MatchConstants.tollakaRajaNotification = Phone.Notifications.Schedule(DynamicConstants.localPNSTiming, "Tolla ka Raja Challenge", line);
        progress.MatchNumber++;
        Prefs.SetStringArray(venue.Keys.MatchStatus, statuses);
    }

    public static void tollaKaRajaFinalWinFunction()
    {
        if (StreetVenue.Current is { Progress: var progress })
        {
            progress.HasWon = true;
            (progress.MatchNumber, progress.OpponentMatchNumber, progress.CurrentStatus) = (0, 0, 0);
        }
    }

    /// <summary>Falls back to the venue's last checkpoint at or below the lost rung.</summary>
    public static void tollaKaRajaLoseFunction()
    {
        Log.Debug("TOLLA KA RAJA LOSE" + MatchConstants.Tolla(1).MatchNumber);
        BackBtnHandler.SetScreens(ScreensEnum.TollaKaRajaMainScreen, ScreensEnum.EndScreen);
        if (StreetVenue.Current is not { } venue || venue.Progress.MatchNumber is < 0 or > Final)
        {
            return;
        }

        var checkpoint = venue.Checkpoints.Last(rung => rung <= venue.Progress.MatchNumber);
        Prefs.SetStringArray(venue.Keys.MatchStatus, Enumerable.Range(0, TollaProgress.Matches)
            .Select(i => i < checkpoint ? TollaLadderScript.Won : i == checkpoint ? TollaLadderScript.Open : TollaLadderScript.Locked));
        (venue.Progress.MatchNumber, venue.Progress.OpponentMatchNumber) = (checkpoint, checkpoint);
    }

    public static Parties getOpponent()
    {
        var others = Enum.GetValues<Parties>().Where(party => party != Parties.NotSelected && party != GameConstants.PartySelected).ToList();
        return others[Dice.Below(others.Count)];
    }

    public static void ShowTollaSelect()
    {
        GameConstants.ShowTKRScreen = true;
        BackBtnHandler.currentScreen = ScreensEnum.TollaKaRajaMainScreen;
        GameConstants.currentMode = ModesEnum.TollaKaRajaMode;
        Stage.Load(SceneNames.Menu);
    }

    /// <summary>All three venues won: their ladders start again.</summary>
    public static bool AllVenuesWon => StreetVenue.All.All(venue => venue.Progress.HasWon);

    public static void ResetAll()
    {
        foreach (var venue in StreetVenue.All)
        {
            venue.Progress.HasWon = false;
            (venue.Progress.MatchNumber, venue.Progress.OpponentMatchNumber, venue.Progress.CurrentStatus) = (0, 0, 0);
        }
    }

    // A short stored ladder reads as the rungs that the match number implies, rather than fail.
    private static string[] Padded(string[] stored)
    {
        if (stored.Length >= TollaProgress.Matches)
        {
            return stored;
        }

        var open = StreetVenue.Current?.Progress.MatchNumber ?? 0;
        return [.. Enumerable.Range(0, TollaProgress.Matches).Select(i => i < stored.Length ? stored[i] : i < open ? TollaLadderScript.Won : i == open ? TollaLadderScript.Open : TollaLadderScript.Locked)];
    }
}
