/*
 * Builds the menu scene as one tree and ties its parts together. Build first makes the handlers,
 * then the screens that call them, then hands the screens back to the handlers, since each side
 * needs the other. Most screens start inactive and are switched by their handlers, with
 * SelectModeUIHandler leading. A hook that runs on each step keeps the party chip and the back
 * button in line with what is showing, and offers the daily reward once. All of it is wired before
 * the root is returned.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Game.Menus.Arcade;
using Zorvan.Game.Menus.Career;
using Zorvan.Game.Menus.Hub;
using Zorvan.Game.Menus.Navigation;
using Zorvan.Game.Menus.Street;
using Zorvan.Game.Menus.Team;
using Zorvan.Game.Menus.Unlocks;
using Zorvan.Game.Services.Online;
using Zorvan.Game.Services.Online.Screens;
using Zorvan.Game.Services.Rewards;
using Zorvan.Game.Services.Rewards.Screens;
using Zorvan.Game.Tournaments.Party;

namespace Zorvan.Game.Menus;

/// <summary>"MenuScene": one scene whose screens are shown and hidden in place, with the hub at its heart.</summary>
public static class MenuScene
{
    /// <summary>
    /// Passes Build as a method, not its result, so defining the scene creates no nodes. The list
    /// names the leaders' pictures because LeaderFigure changes to them by name while the hub is
    /// running.
    /// </summary>
    public static Scene Define() => new(SceneNames.Menu, Build, () => ["backdrops/menu", "people/kamal1", "people/haath1", "people/jhaadu1", "people/others1", .. TournamentScreens.LaterArt]);

    private static Node Build()
    {
        // The handlers come before the layouts, because the layouts take them or their methods as
        // click actions.
        var hub = new SelectModeUIHandler();
        var router = new PopUpVisibilityHandler();
        var arcade = new ArcadeMenuBtnScript();
        var street = new TollaKaRajaUIHandler();
        var play = new TollaKaRajaScript();
        var unlocks = new ModesUnlockScript();
        var bets = new BettingScreenScript();
        var bottom = new BottomBtnDisableHandler();
        var lineUp = new PlayerSelectionScript();

        // One node serves the arcade, the street and the hub, and further down the tournaments
        // too, so whichever starts a load shows the same cover.
        var loading = LoadingScreen();
        (arcade.loadingScreen, play.loadingScreen, hub.loadingScreen) = (loading, loading, loading);

        var challenges = new ChallengesPopup();
        var leaderboard = new LeaderboardPopup();
        var wheel = new SpinWheelPopup();
        var dailyReward = new DailyRewardPopup();
        var consent = ConsentPopup.Create();
        (hub.spinWheelObject, hub.DR, router.umpirePopup) = (wheel, dailyReward, new UmpirePopup());
        var noVotes = new Services.Store.NoVotesPopup("notEnoughCoinsPopup");
        // The popup closes before the shop's coin screen is loaded.
        noVotes.GetVotes.Clicked = () =>
        {
            noVotes.Close();
            Services.Store.ShopButtonUIHandler.loadCoinScreenInShop();
        };
        router.notEnoughCoinsPopup = noVotes;
        // Opening the wheel hides the main menu, so closing it has to bring the menu back.
        wheel.Closed += hub.spinWheelSkip;
        wheel.Attach(new ShowUpdatePopupOnDisable());
        challenges.Attach(new ShowUpdatePopupOnDisable());
        // Answers whether there was a consent to accept: false with no permission screen or a
        // hidden one, true once the permission has been asked for. The delegate is static, so each
        // build replaces the one before.
        BackBtnHandler.AcceptConsent = () =>
        {
            if (PermissionScript.instance is not { IsShown: true } permission)
            {
                return false;
            }

            permission.AskPermission();
            return true;
        };

        var partySelection = HubLayout.PartySelection(hub);
        var mainMenu = HubLayout.MainMenu(hub, OpenStore, challenges.ShowDailyChallenges, leaderboard.Handler.ReloadLB);
        var arcadeScreen = ArcadeLayout.Build(arcade, new MatchRulesUIHandler());
        // Has no children here. The tournaments' own screens are in tournamentScreens, which
        // hub.FillTournamentList opens; this node gives the hub something to show and hide as its
        // second mode.
        var tournaments = new Node("mode2Screen") { Active = false };
        var streetList = StreetLayout.VenueList(street);
        var modeScreens = new Node("modeScreens") { Active = false, Children = [arcadeScreen, tournaments, streetList] };
        (hub.partySelectionScreen, hub.mainMenuScreen, hub.modeScreens) = (partySelection, mainMenu, modeScreens);
        (hub.mode1Screen, hub.mode2Screen, hub.mode3Screen) = (arcadeScreen, tournaments, streetList);
        var tournamentScreens = TournamentScreens.Build();
        // The component must be on the root that TournamentScreens.Build returns; the links below
        // use it without a null check.
        var tournamentMode = tournamentScreens.Get<TournamentModeUIHandler>()!;

        var career = CareerLayout.Build(new CareerScreenUIScript());
        hub.careerScreen = career;
        var profile = new Node("profileScreen") { Active = false, Components = [new PlayerUIScript()] };
        var teamType = new Node("teamTypeSelectionScreen") { Active = false };
        var lineUpScreen = LineUpLayout.Build(lineUp);
        var manageTeam = lineUpScreen.Get<TournamentUIScript>()!;
        (hub.FillTournamentList, tournamentMode.Left, tournamentMode.LoadingScreen) = (tournamentMode.Open, hub.showSelectModeMenu, loading);
        var teamMates = TeamMatesLayout.Build(lineUp);
        tournamentMode.TeamMates = teamMates;
        // Naming the team mates leads back to the manage-team screen, whose Play in turn starts
        // the tournament's game.
        teamMates.Get<TeamMatesCustomNamesScript>()!.ShowManageTeam = manageTeam.ShowAfterNaming;
        (street.profileScreen, street.teamTypeSelectionScreen) = (profile, teamType);
        (tournamentMode.ManageTeam, manageTeam.Play) = (manageTeam, tournamentMode.playGame);
        // The names are saved for the current mode first, and only then are the players set.
        street.SaveAndSetPlayers = () =>
        {
            LineUp.SaveTeamNames(GameConstants.currentMode);
            lineUp.SetPlayers();
        };
        street.RefreshPlayers = lineUp.RefreshPlayers2Array;

        var betPopup = StreetLayout.BetPopup(bets, play);
        var startAgain = StreetLayout.StartAgainPopup();
        // The first venue gets no unlock popup, so the popups begin with the second.
        var venueUnlocks = StreetVenue.All.Skip(1).Select(venue => StreetLayout.UnlockPopup(venue, unlocks.unlockCups, OpenStore)).ToArray();
        var unlockFrame = new Node("tournamentUnlockParent") { Active = false, Components = [unlocks], Children = venueUnlocks };
        var newContinueFrame = new Node("tournamentNewContinueParent") { Active = false, Children = [startAgain] };
        foreach (var popup in venueUnlocks)
        {
            // Takes the venue from the sixth character of the popup's name, which must be a single
            // digit: in "tolla2" that is '2', and '2' - '0' is 2. The keys, the button names and
            // the router's slot below all depend on it.
            var venue = popup.Name[5] - '0';
            // The unlock button carries the venue plus one: for venue 2 it is "unlockCups(3)".
            // Both buttons must exist under these exact names.
            unlocks.Buttons[$"tolla{venue}"] = (popup.Body.Find("buyBat")!, popup.Body.Find($"unlockCups({venue + 1})")!);
            router.tollaUnlockPopup[venue] = popup;
            // The frame is the popup's parent, so it is switched off together with the popup it
            // held.
            popup.Closed = () => unlockFrame.Active = false;
        }

        startAgain.Closed = () => newContinueFrame.Active = false;
        // Only slot 1 is filled here.
        router.tollaNewContinue[1] = startAgain;
        (router.bettingPopup, router.tournamentUnlockParent, router.tournamentNewContinueParent) = (betPopup, unlockFrame, newContinueFrame);
        // For venue 2 this checks the bat "tolla2", unlocks with 3 and loads street 2. It answers
        // false, with nothing changed, when the bat is not owned.
        router.OpenVenueIfBatOwned = venue =>
        {
            if (!ModesUnlockScript.IsBatOwned($"tolla{venue}"))
            {
                return false;
            }

            unlocks.unlockCups(venue + 1);
            street.loadTolla(venue);
            return true;
        };

        // Starts with the current balance; the attached FollowsBalance is given the chip to keep
        // it up to date.
        var votes = new VotesChip("coinsBtn") { Position = new(1150, 44), Votes = StoreConstants.coinBalance };
        votes.Attach(new FollowsBalance(votes));
        var party = new PartyChip(Parties.Kamal, "party") { Position = new(160, 44) };

        // The hub has ways onward everywhere, and its leader stands where the back button would.
        var back = new RoundButton("back", "icons/back", "") { Position = new(70, 650), Clicked = () => BackBtnHandler.instance?.OnBackKey() };
        var store = new RoundButton("openStore", "icons/store", "") { Position = new(70, 560), Active = false, Clicked = OpenStore };
        (bottom.shopBtn, bottom.coinsBtn) = (store, votes);
        // A first run meets one thing at a time: consent, the party, the day's reward, then the hub.
        var rewardOffered = false;
        // Keeps what depends on several screens in one place, so no screen has to know about the
        // chip, the back button or the daily reward.
        var follow = new Hooks
        {
            Enabled = () => DailyFreeSpin.time_daily(),
            Stepped = () =>
            {
                FollowParty(party);
                back.Active = !mainMenu.Active && !partySelection.Active;
                // Waits until the main menu is really showing and no consent is in front of it.
                // The flag is set before the call, so there is one try for each build, even when
                // no reward is due.
                if (!rewardOffered && mainMenu.IsLive && PermissionScript.instance is not { IsShown: true })
                {
                    rewardOffered = true;
                    dailyReward.OpenIfDue();
                }
            },
        };

        // The hub's component sits on the "hub" node, above the three screens it hides, so hiding
        // them does not switch the handler off. The street's ladders are assigned within the list,
        // which makes them a child and fills street.tollaScreens in one step.
        var root = new Node
        {
            Components = [new BackBtnHandler(), router, bottom, street, play, follow],
            Children =
            [
                new Sprite("backdrops/menu") { Position = Screen.Centre, Size = Screen.Size, Depth = 100 },
                new Node("hub") { Components = [hub], Children = [partySelection, mainMenu, modeScreens] },
                street.tollaScreens = StreetLayout.Ladders(street, play, lineUpScreen.Open),
                tournamentScreens,
                teamMates,
                career,
                teamType,
                lineUpScreen,
                profile,
                party,
                votes,
                back,
                store,
                unlockFrame,
                newContinueFrame,
                betPopup,
                challenges,
                leaderboard,
                wheel,
                router.umpirePopup,
                noVotes,
                dailyReward,
                consent,
                loading,
                new Node("dispatcher") { Components = [new MenuDispatcherScript()] },
            ],
        };

        // The tournaments' popups stand beside the menu's others, so that they dim and hold off the chips and the back button as those do.
        foreach (var popup in new[] { tournamentMode.Knockout.Panel, tournamentMode.Popups.Unlock, tournamentMode.Popups.Continue, tournamentMode.Popups.TeamType })
        {
            root.Add(popup);
        }

        return root;
    }

    private static void OpenStore() => Services.Store.ShopButtonUIHandler.loadShop();

    /// <summary>
    /// Runs on each step: hides the chip while no party is chosen, and sets its party only when it
    /// differs from the one shown.
    /// </summary>
    private static void FollowParty(PartyChip chip)
    {
        var party = GameConstants.PartySelected;
        chip.Active = party != Parties.NotSelected;
        if (chip.Active && chip.Party != party)
        {
            chip.Party = party;
        }
    }

    /// <summary>Covers the menu while the next scene gets ready, with a ball that keeps bouncing.</summary>
    private static Node LoadingScreen()
    {
        // Kept in a variable because the hook below moves it: y runs from 300 up to 210 and back,
        // and the absolute sine gives the sharp turn of a bounce at the bottom. The inner node is
        // shifted by minus the screen's centre, so the ball and the text can use plain screen
        // coordinates.
        var ball = new Sprite("icons/ball") { Size = new(64, 64), Position = new(640, 330) };
        return new Node("loadingScreen")
        {
            Active = false,
            Position = Screen.Centre,
            Size = Screen.Size,
            BlocksTaps = true,
            Components = [new Hooks { Stepped = () => ball.Y = 300 - 90 * MathF.Abs(MathF.Sin(GameTime.RealNow * 4.5f)) }],
            Children =
            [
                new Box { Size = Screen.Size, Fill = Palette.Plum },
                new Node { Position = -Screen.Centre, Children = [ball, Lettering.Bold("Loading...", 40).At(640, 420)] },
            ],
        };
    }
}
