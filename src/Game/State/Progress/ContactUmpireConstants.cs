namespace Zorvan.Game.State.Progress;

/// <summary>Where the umpire is hired for the coming match. Every setter flushes.</summary>
public static class ContactUmpireConstants
{
    private const string HiredFor = "isUmpireHiredFor";

    public static int hiredUmpireforCount { get => Stored.Int(); set => Stored.Save(value); }

    /// <summary>Hired for the current mode, venue or tournament.</summary>
    public static bool IsHired { get => Prefs.GetBool(CurrentKey); set => Stored.Save(value, CurrentKey); }

    private static string CurrentKey => HiredFor + MatchConstants.getCurrentTournament();

    public static void DismissAtEveryTolla()
    {
        foreach (var venue in MatchConstants.AllTollas)
        {
            Stored.Save(false, $"{HiredFor}Tolla{venue.Number}");
        }
    }
}
