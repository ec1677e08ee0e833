namespace Zorvan.Game.Menus.Unlocks;

/// <summary>
/// The unlock popups of fixed cups 2 to 6 and street venues 2 and 3, which open once their bat is owned.
/// </summary>
public sealed partial class ModesUnlockScript : Component
{
    /// <summary>What each bat-gated popup is about: the bat that opens it, and the number of its unlock button.</summary>
    private static readonly Dictionary<string, (int Bat, int Unlock)> Gates = new()
    {
        ["tournament2"] = (3, 1),
        ["tournament3"] = (4, 2),
        ["tournament4"] = (5, 5),
        ["tournament5"] = (6, 6),
        ["tournament6"] = (6, 7),
        ["tolla2"] = (3, 3),
        ["tolla3"] = (5, 4),
    };

    /// <summary>The lock key that each unlock button writes, and the fixed cup that it opens then, if any.</summary>
    private static readonly Dictionary<int, (string Key, int? Cup)> Unlocks = new()
    {
        [1] = ("Tournament 2 Lock Status", 2),
        [2] = ("Tournament 3 Lock Status", 3),
        [5] = ("Tournament 4 Lock Status", 4),
        [6] = ("Tournament 5 Lock Status", 5),
        [7] = ("Tournament 6 Lock Status", 6),
        [3] = ("Tolla 2 Lock Status", null),
        [4] = ("Tolla 3 Lock Status", null),
    };

    /// <summary>Each popup's buy and unlock buttons, by the name of what it opens.</summary>
    public Dictionary<string, (Node Buy, Node Unlock)> Buttons { get; } = [];

    /// <summary>Opens fixed cup 2 to 6 on the tournament screens.</summary>
    public Action<int>? OpenCup { get; set; }

    protected override void OnEnable()
    {
        if (Gates.TryGetValue(currentTournament, out var gate) && Buttons.TryGetValue(currentTournament, out var buttons))
        {
            var owned = StoreConstants.StatusOf(ItemKind.Bat, gate.Bat) > 0;
            (buttons.Buy.Active, buttons.Unlock.Active) = (!owned, owned);
        }

        if (currentTournament is "tournament2" or "tournament5")
        {
            Log.Debug($"STORE UNLOCK{(int)StoreConstants.StatusOf(ItemKind.Bat, 2)}");
        }
    }

    /// <summary>Whether the bat that opens this cup or venue is owned.</summary>
    public static bool IsBatOwned(string tournament) => Gates.TryGetValue(tournament, out var gate) && StoreConstants.StatusOf(ItemKind.Bat, gate.Bat) > 0;

    public void unlockCups(int num)
    {
        if (!Unlocks.TryGetValue(num, out var unlock))
        {
            return;
        }

        Prefs.SetString(unlock.Key, "unlocked");
        if (unlock.Cup is { } cup)
        {
            OpenCup?.Invoke(cup);
        }
    }
}
