using Zorvan.Game;
using Zorvan.Game.Menus.Street;
using Zorvan.Game.Services.Store;
using Zorvan.Game.Tournaments.Party;
using Zorvan.Harness.Balance;
using Zorvan.Harness.Driving;

namespace Zorvan.Harness.Kills;

/// <summary>What a game does between two starts of a kill run: only one kind of thing, so that its books can be checked.</summary>
public enum Errand
{
    /// <summary>Buys bats and cups, and gives some back, for ever.</summary>
    Shopping,

    /// <summary>Plays the first street's ladder, match after match, for ever.</summary>
    StreetMatches,
}

/// <summary>The play of one start of a kill run, on a game whose files are on disk, until the process is killed.</summary>
public static class Errands
{
    public const string Ready = "ready";

    private const int Stake = 25;
    private const int EasyTarget = 8;
    private const double LongestPause = 0.4;

    public static void Run(Driver driver, Errand errand, int seed, TextWriter output)
    {
        var dice = new Random(seed);
        driver.WaitUntil(() => Stage.Loaded.Contains(SceneNames.Menu), 60);
        output.WriteLine(Ready);
        output.Flush();
        while (true)
        {
            if (errand == Errand.Shopping)
            {
                Shop(dice);
            }
            else
            {
                PlayStreetMatch(driver, dice);
            }

            driver.Wait(dice.NextDouble() * LongestPause);
        }
    }

    // A purchase made as the store makes it, or a return made in one step by the harness, which keeps the books whole by itself.
    private static void Shop(Random dice)
    {
        // Only bats are sold: every start gives every ball and stumps item.
        const ItemKind kind = ItemKind.Bat;
        var number = dice.Next(1, StoreItems.ForSale(kind) + 1);
        var cups = GameConstants.tournaMents;
        var cup = cups.Count > 1 ? dice.Next(1, cups.Count) : 0;
        switch (dice.Next(4))
        {
            case 0 when Equipping.StatusOf(kind, number + 1) == ItemStatus.NotOwned:
                StoreUnlockerScript.checkIfCanbePurchasedOrNot(StoreItems.PriceOf(kind, number), number, kind, StoreItems.NameOf(kind, number));
                break;
            case 1 when Equipping.StatusOf(kind, number + 1) != ItemStatus.NotOwned:
                Equipping.equipHandler(kind, 1);
                StoreConstants.SetStatus(kind, number + 1, ItemStatus.NotOwned);
                StoreConstants.coinBalance += StoreItems.PriceOf(kind, number);
                break;
            case 2 when cup > 0 && cups[cup].status == TourneyStatus.Locked:
                GameConstants.CurrentTourneyIndex = cup;
                TournamentRun.Unlock();
                break;
            case 3 when cup > 0 && cups[cup].status != TourneyStatus.Locked:
                cups[cup].status = TourneyStatus.Locked;
                StoreConstants.coinBalance += cups[cup].unlockCost;
                GameConstants.PersistTourneyProgressZorvanCricket();
                break;
        }
    }

    // A chase on the first street's current rung, batted well, through the end scene and its continue button.
    private static void PlayStreetMatch(Driver driver, Random dice)
    {
        MatchStart.DefineNeighbours();
        ArcadeModeSettings.arcadeMode1Settings();
        (GameConstants.currentParentMode, GameConstants.currentMode) = (GameModes.TollaKaRajaMode, ModesEnum.Tolla1);
        TournamentSettings.SetUpChase(EasyTarget);
        BettingScreenScript.bettedAmount = Stake;
        Stage.Load(SceneNames.Match);
        driver.WaitForScene(SceneNames.Match);
        new BattingBot(driver, random => 0.02 * (random.NextDouble() - 0.5), dice.Next()).PlayToTheEnd();
        driver.WaitForScene(SceneNames.End, 30);
        driver.Wait(1);
        foreach (var button in (string[])["tourneyWinContinue", "tournamentLoseContinueButton"])
        {
            if (Stage.Find(button) is not null)
            {
                driver.TapControl(button, 1);
                break;
            }
        }

        if (!Stage.Loaded.Contains(SceneNames.Menu))
        {
            Stage.Load(SceneNames.Menu);
        }

        driver.WaitForScene(SceneNames.Menu, 30);
    }
}
