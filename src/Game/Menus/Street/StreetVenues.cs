namespace Zorvan.Game.Menus.Street;

/// <summary>What tells the three street venues apart.</summary>
/// <param name="FirstTeam">The first of the venue's fifteen entries of "Downloaded Teams".</param>
/// <param name="UnlockingBat">The bat whose ownership opens the venue; 0 for none.</param>
/// <param name="Checkpoints">The rungs, from 0, that a loss falls back to.</param>
public sealed record StreetVenue(int Number, ModesEnum Mode, string Title, int FirstTeam, int UnlockingBat, int[] Checkpoints)
{
    public const string Unlocked = "unlocked";

    public static readonly IReadOnlyList<StreetVenue> All =
    [
        new(1, ModesEnum.Tolla1, "Patli Tolla", 15, 0, [0, 3, 7, 11, 14]),
        new(2, ModesEnum.Tolla2, "BattiGul Chowk", 30, 3, [0, 5, 10, 14]),
        new(3, ModesEnum.Tolla3, "DoubleDholki Nagar", 0, 5, [0, 7, 14]),
    ];

    public TollaProgress Progress => MatchConstants.Tolla(Number);

    public TollaKeys Keys => PlayerPrefTerms.Tolla(Number);

    public string ScreenName => $"tolla{Number}screen";

    public bool IsOpen => UnlockingBat == 0 || Prefs.GetString(Keys.LockStatus) == Unlocked;

    /// <summary>The venue of the current mode, if it is one.</summary>
    public static StreetVenue? Current => GameConstants.currentMode.TollaNumber() is var number and > 0 ? All[number - 1] : null;
}
