/*
 * Builds the whole end scene as one node tree and ties it to the four components that run it.
 * Build makes the components first, then writes the tree, storing cards and labels on the
 * components and taking their methods as click handlers. Each result card starts inactive inside
 * one container, which the settings button can hide as a whole. The confetti and the leader's
 * figure both take their mood from EndScreenUIScript.IsHappy when they are enabled, so a win and a
 * loss share the same tree.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Tweens;
using Zorvan.Game.Look;

namespace Zorvan.Game.Menus.Results;

/// <summary>"EndScene": the result of the match just played, what it paid, and the ways on.</summary>
public static class EndScene
{
    /// <summary>
    /// The cards' common height. Offsets inside a card count from its position, so a label at y
    /// -110 lands at 380 - 110 = 270 once the card has its full scale.
    /// </summary>
    private const float PanelY = 380;

    /// <summary>
    /// Names the backdrop and both moods of each leader, since party and result differ from one
    /// visit to the next.
    /// </summary>
    public static Scene Define() => new(SceneNames.End, Build, () => ["backdrops/menu", .. GameConstants.AllParties.SelectMany(Leader)]);

    /// <summary>
    /// Kamal gives "people/kamal1-cheer" and "people/kamal1-sulk". LeaderReaction puts the same
    /// names together by itself, so a change to the pattern must be made in both places.
    /// </summary>
    private static IEnumerable<string> Leader(Parties party) => [$"people/{party.ToString().ToLowerInvariant()}1-cheer", $"people/{party.ToString().ToLowerInvariant()}1-sulk"];

    private static Node Build()
    {
        // These exist before the tree because the initialisers below store nodes on them and hand
        // their methods to buttons.
        var controller = new EndScreenUIScript();
        var panel = new WinUIScript();
        var rematch = new EndScreenRematchScript();
        var buttons = new EndBtnScript();

        // Labels start empty and are kept in locals, as each is needed twice: once by the
        // component that fills it and once by the card that shows it.
        var arcadeRuns = Lettering.Bold("", 96);
        var arcadeWin = Lettering.Bold("", 44);
        var reward = Lettering.Bold("", 36);
        (panel.arcadeRunsText, panel.arcadeWinText, panel.rewardText) = (arcadeRuns, arcadeWin, reward);
        var wonText = Lettering.Ink("", 34);
        var lostText = Lettering.Ink("", 34);
        var wonCoins = Lettering.Bold("", 36);
        // Unlike the other amounts, this label is not handed to the panel; a hook on the loss
        // card, attached after the tree is built, writes it.
        var lostCoins = Lettering.Bold("", 36);
        (panel.tournamentMatchWonText, panel.tournamentMatchLoseText) = (wonText, lostText);
        panel.tournamentModeRewardsText = wonCoins;

        // Each assignment among the children does two jobs: it puts the card in the tree and gives
        // the controller its reference to the same node. A card added without one would have no
        // reference on the controller.
        var results = new Node("endScreenObject")
        {
            Children =
            [
                controller.arcadeModeWinScreen = ResultCard("arcadeModeWinScreen", "Innings over", won: true,
                [
                    arcadeWin.At(0, -110),
                    arcadeRuns.At(0, -20),
                    Lettering.Quiet("runs", 24).At(0, 44),
                    VotesLine(reward).At(0, 96),
                    new Button("arcadeRematch", "Play again", 230) { Clicked = rematch.arcadeRematch }.At(-125, 175),
                    new Button("tournamentContinueButton", "Continue", 210) { Colour = Palette.Secondary, Clicked = controller.tournamentContinueButton }.At(125, 175),
                ]),
                controller.tournamentModeWinScreen = ResultCard("tournamentModeWinScreen", "Landslide!", won: true,
                [
                    // The mark of a win, as the knocked-out card shows the mark of a loss, so that the short card is not bare above its line.
                    new Sprite("icons/won") { Position = new(0, -125), Size = new(96, 96) },
                    wonText.At(0, -40),
                    VotesLine(wonCoins).At(0, 30),
                    new Button("tourneyWinContinue", "Continue", 240) { Clicked = controller.tourneyWinContinue }.At(0, 150),
                ]),
                controller.tournamentModeLoseScreen = ResultCard("tournamentModeLoseScreen", "Defeat", won: false,
                [
                    lostText.At(0, -80),
                    VotesLine(lostCoins).At(0, -10),
                    new Button("rematchButtonHandler", "Rematch", 230) { Clicked = rematch.rematchButtonHandler }.At(0, 80),
                    new Button("tourneyLoseLS", "Back to list", 210) { Colour = Palette.Secondary, Clicked = controller.tourneyLoseLS }.At(-115, 165),
                    new Button("tournamentLoseContinueButton", "Continue", 210) { Colour = Palette.Secondary, Clicked = controller.tournamentLoseContinueButton }.At(115, 165),
                ]),
                controller.tollaKaRajaFinalWinScreen = ResultCard("tollaKaRajaFinalWinScreen", "King of the street!", won: true,
                [
                    new Sprite("rewards/crown") { Position = new(0, -60), Size = new(150, 150) },
                    Lettering.Ink("All fifteen matches won!", 30).At(0, 60),
                    new Button("tournamentContinueButton", "Continue", 240) { Clicked = controller.tournamentContinueButton }.At(0, 150),
                ]),
                controller.allTollaKaRajaFinalWinScreen = ResultCard("allTollaKaRajaFinalWinScreen", "Tolla ka Raja!", won: true,
                [
                    new Sprite("rewards/crown") { Position = new(0, -70), Size = new(170, 170) },
                    Lettering.Ink("You rule all three streets.", 30).At(0, 50),
                    Lettering.Quiet("The ladders start again.", 22).At(0, 92),
                    new Button("ShowTollaSelect", "Continue", 240) { Clicked = Street.TollaResults.ShowTollaSelect }.At(0, 160),
                ]),
                controller.tournamentModeFinalWinScreen = ResultCard("tournamentModeFinalWinScreen", "Champions!", won: true,
                [
                    controller.cupImage = new Sprite("cups/cup1") { Position = new(0, -70), Size = new(170, 170) },
                    (controller.txtCupText = Lettering.Ink("", 30)).At(0, 70),
                    new Button("tournamentModeFinalWinFunction", "Continue", 240) { Clicked = controller.tournamentModeFinalWinFunction }.At(0, 160),
                ]),
            ],
        };
        // The label's parent is its VotesLine and the parent above that is the loss card, so the
        // text is written whenever that card is enabled. This has to come after the tree is built,
        // and one more node around the line would put the hook on the wrong node. With
        // coinsWonLost at 50 the card reads "-50" in the street mode and "+50" in the others.
        lostCoins.Parent!.Parent!.Attach(new Hooks { Enabled = () => lostCoins.Text = (GameConstants.currentParentMode == GameModes.TollaKaRajaMode ? "-" : "+") + WinUIScript.coinsWonLost.ToString(System.Globalization.CultureInfo.InvariantCulture) });

        // Both sprites lie at the same spot in the ToggleSound button; EndBtnScript.OnCreate
        // leaves one of them showing, by the sound setting.
        var soundOn = new Sprite("icons/sound-on") { Size = new(46, 46) };
        var soundOff = new Sprite("icons/sound-off") { Size = new(46, 46) };
        // The tile is also stored as plavikParent, through which the settings button hides it
        // together with the results.
        var promotion = Services.Online.Promotion.PromotionViews.EndScreenTile();
        (promotion.Position, promotion.Scale) = (new(1045, 648), new(0.55f));
        (buttons.soundOnSprite, buttons.soundOffSprite, buttons.endScreenObject, buttons.plavikParent) = (soundOn, soundOff, results, promotion);
        var settings = buttons.settingsScreenObject = EndSettings.Card(buttons);
        var scoreboard = buttons.scoreboard = EndSettings.Scoreboard(buttons);
        var rate = RatePopup(panel);
        var packs = PacksPopup(rematch);
        // Spans the screen and blocks taps, so that while it shows no button beneath it can be
        // pressed a second time.
        var loading = new Node("loadingScreen") { Active = false, BlocksTaps = true, Position = Screen.Centre, Size = Screen.Size, Children = [new Box { Size = Screen.Size, Fill = Palette.Plum }, Lettering.Bold("Loading...", 40)] };
        (panel.rateUsPopup, rematch.rematchBuyPopup, rematch.loadingScreen) = (rate, packs, loading);

        var votes = new VotesChip("coins") { Position = new(1150, 44) };
        votes.Attach(new FollowsBalance(votes));
        var confetti = new Confetti { Active = false };
        // Confetti starts inactive and is set when the root is enabled, so a loss leaves it off.
        var celebrate = new Hooks
        {
            Enabled = () => confetti.Active = EndScreenUIScript.IsHappy,
        };
        // Children are listed from back to front: the backdrop fills the screen and must come
        // first, while the popups and the loading screen come last to cover the rest.
        return new Node
        {
            // The panel pays the fixture as it was played, before the controller moves the tournament on.
            Components = [panel, controller, rematch, buttons, celebrate],
            Children =
            [
                new Sprite("backdrops/menu") { Position = Screen.Centre, Size = Screen.Size },
                new LeaderReaction { Position = new(200, 706) },
                votes,
                results,
                promotion,
                new Node("secondary")
                {
                    Children =
                    [
                        Round("shareWhatsapp", "share", "Share", buttons.shareWhatsapp).At(1190, 165),
                        Round("rateUs", "rate", "Rate", buttons.rateUs).At(1190, 300),
                        Round("showLeaderboard", "leaderboard", "Scores", buttons.showLeaderboard).At(1190, 435),
                        Round("homeButtonHandler", "home", "Home", buttons.homeButtonHandler).At(1190, 570),
                        new RoundButton("ToggleSound", "", "") { Clicked = buttons.ToggleSound, Children = [soundOn, soundOff] }.At(90, 80),
                        new RoundButton("openSettings", "icons/settings", "") { Clicked = buttons.openSettings }.At(200, 80),
                    ],
                },
                settings,
                scoreboard,
                confetti,
                rate,
                packs,
                loading,
            ],
        };
    }

    /// <summary>
    /// The won flag picks just the ribbon's colour; title and content are the caller's, and content
    /// is placed after the panel and ribbon so that it lies on top.
    /// </summary>
    private static Node ResultCard(string name, string title, bool won, Node[] content)
    {
        var card = new Node(name)
        {
            Active = false,
            Position = new(690, PanelY),
            Children =
            [
                new Panel { Size = new(560, 460) },
                new Ribbon(title, 440, won ? Palette.Primary : Palette.Alert) { Y = -222 },
                .. content,
            ],
        };
        // The scale is set back to 0.7 on each enabling, then grows to 1 in 0.32 seconds with a
        // slight overshoot. Without the reset, a card shown again would already stand at 1 and the
        // pop would not be seen.
        card.Attach(new Hooks
        {
            Enabled = () =>
            {
                card.Scale = new(0.7f);
                card.ScaleTo(1, 0.32f, Ease.BackOut);
            },
        });
        return card;
    }

    /// <summary>
    /// Groups icon, amount and word so that they are placed as one. The label passed in becomes a
    /// direct child, so the caller can go on writing to it, and the loss card's hook counts on this
    /// single level between label and card.
    /// </summary>
    private static Node VotesLine(Label amount) => new()
    {
        Children = [new Sprite("icons/coin") { Position = new(-70, 0), Size = new(56, 56) }, amount.At(20, 0), Lettering.Quiet("votes", 22).At(100, 6)],
    };

    private static RoundButton Round(string name, string icon, string caption, Action clicked) => new(name, $"icons/{icon}", caption) { Clicked = clicked };

    /// <summary>
    /// Made without a close of its own, so the player answers through one of the two buttons and
    /// the panel's handlers learn the choice.
    /// </summary>
    private static Popup RatePopup(WinUIScript panel) => new("rateUsPopup", "Enjoying the game?", new(540, 300), closable: false)
    {
        Content =
        [
            Lettering.Ink("A few stars help more players find us.", 24).At(0, -40),
            new Button("OnRatusNow", "Rate now", 220) { Clicked = panel.OnRatusNow }.At(-120, 70),
            new Button("OnRatusLater", "Later", 200) { Colour = Palette.Secondary, Clicked = panel.OnRatusLater }.At(120, 70),
        ],
    };

    private static Popup PacksPopup(EndScreenRematchScript rematch)
    {
        // ToArray is needed here and for the prices: a bare Select would make new labels on each
        // pass, and the ones the rematch component writes to would not be the ones on show. Index
        // i in both arrays belongs to the same pack.
        var values = Enumerable.Range(0, EndScreenRematchScript.PopupPacks).Select(_ => Lettering.Bold("", 34)).ToArray();
        var prices = Enumerable.Range(0, EndScreenRematchScript.PopupPacks).Select(_ => Lettering.Bold("", 26)).ToArray();
        (rematch.rematchValueText, rematch.rematchPriceText) = (values, prices);
        // Pack i stands at x = -130 + 260 * i, so the first is at -130 and the second at 130.
        // Indexes count from 0 but rematchHandler is given i + 1, so the first button asks for
        // pack 1.
        return new Popup("rematchBuyPopup", "Rematches", new(580, 360))
        {
            Content =
            [
                Lettering.Ink("You are out of rematches.", 24).At(0, -100),
                .. Enumerable.Range(0, EndScreenRematchScript.PopupPacks).Select(i => new Node
                {
                    Position = new(-130 + 260 * i, 30),
                    Children =
                    [
                        new Sprite(i == 0 ? "rewards/rematch-small" : "rewards/rematch-medium") { Position = new(0, -40), Size = new(90, 90) },
                        values[i].At(60, -40),
                        new Button($"rematchHandler({i + 1})", "", 190) { Clicked = () => rematch.rematchHandler(i + 1), Children = [new Sprite("icons/coin") { Position = new(-50, -3), Size = new(36, 36) }, prices[i].At(20, -4)] }.At(0, 70),
                    ],
                }),
            ],
        };
    }

    /// <summary>The player's leader cheers a win and sulks at a loss.</summary>
    private sealed class LeaderReaction : Node
    {
        /// <summary>
        /// Has no art until the Enabled hook below picks the leader and mood.
        /// </summary>
        private readonly Sprite _figure = new("", "leader") { AtArtOrigin = true, Scale = new(1.08f) };

        public LeaderReaction()
        {
            Add(_figure);
            // Enabled chooses the picture, and Stepped then bobs it between y -6 and 0. The
            // absolute sine repeats every pi / speed seconds: about 0.63 for a win at speed 5,
            // about 2.1 for a loss at 1.5, so the winner hops and the loser barely heaves.
            Attach(new Hooks
            {
                Enabled = () =>
                {
                    // With no party chosen the figure falls back to Kamal, as the name would
                    // otherwise be built from "notselected".
                    var party = GameConstants.PartySelected == Parties.NotSelected ? Parties.Kamal : GameConstants.PartySelected;
                    _figure.Art = $"people/{party.ToString().ToLowerInvariant()}1-{(EndScreenUIScript.IsHappy ? "cheer" : "sulk")}";
                },
                Stepped = () => _figure.Y = -6 * MathF.Abs(MathF.Sin(GameTime.RealNow * (EndScreenUIScript.IsHappy ? 5 : 1.5f))),
            });
        }
    }
}
