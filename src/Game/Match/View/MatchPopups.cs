/*
 * Builds the node trees of the match's popups and wires them to the scripts that run them. Each
 * builder makes its labels, sprites and buttons, stores on the script the ones it must reach
 * later, and returns the popup for the scene to add. The script and the popup therefore share the
 * same nodes, and a text set by the script shows without a copying step. Pause and Scoreboard also
 * store the finished popup on the pause script. The scoreboard's repaint reads the pause popup
 * from there, so Pause has to be built before that repaint first runs.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Game.Match.Dev;
using Zorvan.Game.Match.Hud;
using Zorvan.Game.Match.Innings;
using Zorvan.Game.Match.Popups;
using Zorvan.Game.Menus;

namespace Zorvan.Game.Match.View;

/// <summary>The match's popups: the introductions, the revive offer, the pause panel and the scoreboard.</summary>
public static class MatchPopups
{
    /// <summary>
    /// Y counts down from the popup's middle, so with a height of 480 the ribbon stands at -240 + 8
    /// = -232, just inside the top edge.
    /// </summary>
    private const float RibbonOverlap = 8;
    private const float IconButtonScale = 0.85f;

    private static readonly Vector2 IntroSize = new(780, 480);

    /// <summary>The back key under the introduction and the offer pauses the match, as it does in play.</summary>
    public static Popup Introduction(BatsmanIntroPopup intro, MatchPlay match, Action back)
    {
        // The index ties the three arrays together: 0 and 1 are the openers, left and right, and 2
        // is the batsman who comes in next. Reordering one array alone would mix up the people.
        Label[] names = [Name(), Name(), Name()];
        // The openers stand 370 apart, at -185 and 185, so details 330 wide leave a gap of 40
        // between them. The single batsman has the whole width to himself and gets 560.
        Label[] details = [Detail(330), Detail(330), Detail(560)];
        Sprite[] portraits = [Portrait(), Portrait(), Portrait()];
        (intro.names, intro.details, intro.portraits) = (names, details, portraits);
        intro.openersPopup = new Node("Openers")
        {
            Children =
            [
                new Ribbon("Your openers", 400) { Y = -IntroSize.Y / 2 + RibbonOverlap },
                .. Person(-185, names[0], details[0], portraits[0]),
                .. Person(185, names[1], details[1], portraits[1]),
            ],
        };
        intro.batsmanPopup = new Node("NewBatsman")
        {
            Children =
            [
                new Ribbon("Next in to bat", 400) { Y = -IntroSize.Y / 2 + RibbonOverlap },
                .. Person(0, names[2], details[2], portraits[2]),
            ],
        };
        // The title is empty because each layout brings its own ribbon. Both layouts fill the same
        // space, so they must not be active together; the one button below serves either.
        return new Popup("Introduction", "", IntroSize, closable: false)
        {
            BackKey = back,
            Components = [intro],
            Content =
            [
                intro.openersPopup,
                intro.batsmanPopup,
                new Button(nameof(MatchPlay.OnCloseIntroPopup), "Let's play!", 260) { Clicked = match.OnCloseIntroPopup }.At(0, 188),
            ],
        };
    }

    public static Popup Revive(ReviveScript revive, Action back)
    {
        // The bar reads revive.clock through the function whenever it needs it. At 0.5 the fill is
        // worked out from half of 380, which is 190.
        var clock = new ClockBar(() => revive.clock) { Size = new(380, 30) };
        return new Popup("Revive", "Out! Bat on?", new(620, 390), closable: false)
        {
            BackKey = back,
            Components = [revive],
            Content =
            [
                new Label("Watch a short video and the wicket does not count.", 23) { Colour = Palette.Ink, Size = new(560, 64), Position = new(0, -86) },
                new Sprite("icons/clock") { Size = new(48, 48) }.At(-225, 10),
                clock.At(25, 10),
                new Button(nameof(ReviveScript.WatchVideo), "Watch video", 250) { Clicked = revive.WatchVideo }.At(-135, 120),
                new Button(nameof(ReviveScript.Skip), "No thanks", 220) { Colour = Palette.Secondary, Clicked = revive.Skip }.At(135, 120),
            ],
        };
    }

    public static Popup Pause(PauseScreenScript pause)
    {
        // Both icons go on the one sound button, at the same spot, and the button's own icon is
        // left empty. The pause script holds both so that it can reach either.
        var on = new Sprite("icons/sound-on") { Size = new(54, 54) };
        var off = new Sprite("icons/sound-off") { Size = new(54, 54) };
        (pause.soundOnSprite, pause.soundOffSprite) = (on, off);
        // The panel is 430 high and ends 215 below its middle, so at 262 this row hangs under the
        // panel and not over its buttons.
        var cheats = new Node("Cheats")
        {
            Position = new(0, 262),
            Children =
            [
                DevButton(nameof(MatchManagerScript.WinMatch), "Win", MatchManagerScript.WinMatch).At(-170, 0),
                DevButton(nameof(MatchManagerScript.lostMatch), "Lose", MatchManagerScript.lostMatch).At(0, 0),
                DevButton(nameof(TempMatchLoader.Replay), "Replay", pause.Replay).At(170, 0),
            ],
        };
        pause.cheats = cheats;
        // Resume calls the same PauseGame as the corner's pause button. The developer button joins
        // the icon row only when Phone.IsDev holds, and the row centres itself for either count.
        var popup = new Popup("Pause", "Paused", new(580, 430), closable: false)
        {
            // The back key never resumes a paused match.
            BackKey = () => { },
            Content =
            [
                new Button(nameof(PauseScreenScript.PauseGame), "Resume", 300, 32) { Clicked = pause.PauseGame }.At(0, -95),
                new Button(nameof(PauseScreenScript.homePressed), "Home", 230) { Colour = Palette.Secondary, Clicked = pause.homePressed }.At(-125, -8),
                new Button(nameof(PauseScreenScript.rematchButtonHandler), "Rematch", 230) { Colour = Palette.Secondary, Clicked = pause.rematchButtonHandler }.At(125, -8),
                .. IconRow(
                [
                    (new RoundButton(nameof(PauseScreenScript.ToggleSound), "", "") { Clicked = pause.ToggleSound, Children = [on, off] }, "Sound"),
                    (new RoundButton(nameof(PauseScreenScript.ShowScoreboard), "icons/scoreboard", "") { Clicked = pause.ShowScoreboard }, "Scores"),
                    (new RoundButton(nameof(PauseScreenScript.moreGames), "icons/more-games", "") { Clicked = pause.moreGames }, "More games"),
                    .. Phone.IsDev ? [(new RoundButton(nameof(PauseScreenScript.ToggleCheats), "icons/info", "") { Clicked = () => pause.ToggleCheats(!cheats.Active) }, "Developer")] : Array.Empty<(RoundButton, string)>(),
                ]),
                cheats,
            ],
        };
        pause.pauseScreen = popup;
        return popup;
    }

    /// <summary>
    /// Without a chase there is no hud: the popup is still built whole, but its labels are handed
    /// to no script and keep their empty text.
    /// </summary>
    public static Popup Scoreboard(TournamentMatchUIScript? hud, PauseScreenScript pause)
    {
        // Rows are 40 apart from -110, so the fifth, with i = 4, stands at 50, clear of the totals
        // at 100. A sixth would stand at 90 and run into them.
        var rows = Enumerable.Range(0, TournamentMatchUIScript.Rows).Select(i => (
            Name: new Label("", 24) { Colour = Palette.Ink, Size = new(280, 34), Position = new(-150, -110 + 40 * i) },
            Status: new Label("", 22) { Colour = Palette.Teal, Heavy = true, Position = new(90, -110 + 40 * i) },
            Runs: new Label("", 26) { Colour = Palette.Ink, Heavy = true, Position = new(220, -110 + 40 * i) })).ToArray();
        Label target = Figure(), total = Figure(), extras = Figure();
        var need = new Label("", 24) { Colour = Palette.Plum, Heavy = true, Size = new(600, 34), Position = new(0, -165) };
        // The three arrays go by row: the same index in each means the same line of the
        // scoreboard.
        if (hud is not null)
        {
            (hud.scoreboardPlayerNames, hud.scoreboardPlayerStatus, hud.scoreboardPlayerRuns) = ([.. rows.Select(r => r.Name)], [.. rows.Select(r => r.Status)], [.. rows.Select(r => r.Runs)]);
            (hud.scoreboardTargetText, hud.scoreboardTotalRuns, hud.scoreboardExtraRuns, hud.scoreboardRunsWicketsText) = (target, total, extras, need);
        }

        var options = new Node("OverOptions")
        {
            Children =
            [
                new Button("ScoreBoardContinueOption(false)", "Leave", 190) { Colour = Palette.Secondary, Clicked = () => pause.ScoreBoardContinueOption(false) }.At(-110, 190),
                new Button("ScoreBoardContinueOption(true)", "Continue", 190) { Clicked = () => pause.ScoreBoardContinueOption(true) }.At(110, 190),
            ],
        };
        // Close spans -95 to 95 and Leave -205 to -15 on the same line, so they would overlap if
        // shown together. The repaint below gives them opposite Active values.
        var close = new Button(nameof(PauseScreenScript.CloseScoreboard), "Close", 190) { Clicked = pause.CloseScoreboard }.At(0, 190);

        // At the end of an over the player goes on or leaves; from the pause menu the scoreboard only closes.
        options.Attach(new Repaint(() => close.Active = !(options.Active = !pause.pauseScreen.IsOpen)));
        var popup = new Popup("Scoreboard", "Scoreboard", new(700, 490), closable: false)
        {
            BackKey = () => { },
            Content =
            [
                need,
                .. rows.SelectMany(r => (Node[])[r.Name, r.Status, r.Runs]),
                Lettering.Quiet("Target", 20).At(-235, 100), target.At(-170, 100),
                Lettering.Quiet("Total", 20).At(-55, 100), total.At(5, 100),
                Lettering.Quiet("Extras", 20).At(130, 100), extras.At(195, 100),
                close,
                options,
            ],
        };
        pause.scoreboardScreen = popup;
        return popup;
    }

    /// <summary>
    /// Places the caller's own nodes in one column, since the introduction script holds those same
    /// nodes to fill them.
    /// </summary>
    private static IEnumerable<Node> Person(float x, Label name, Label detail, Sprite portrait) =>
        [portrait.At(x, -75), name.At(x, 48), detail.At(x, 108)];

    private static Label Name() => new("", 32) { Colour = Palette.Plum, Heavy = true };

    private static Label Detail(float width) => new("", 21) { Colour = Palette.Brown, Size = new(width, 70) };

    private static Label Figure() => new("", 24) { Colour = Palette.Ink, Heavy = true };

    private static Sprite Portrait() => new("portraits/kamal1") { Size = new(170, 185) };

    /// <summary>Round icon buttons in a row across the panel, each with its word below in ink, as it stands on cream.</summary>
    private static IEnumerable<Node> IconRow(IReadOnlyList<(RoundButton Button, string Caption)> buttons)
    {
        const float Spacing = 130, Y = 100;
        foreach (var (i, (button, caption)) in buttons.Index())
        {
            // Centres the row on 0: three buttons stand at -130, 0 and 130, four at -195, -65, 65
            // and 195. Dividing by 2f keeps the half; whole-number division would push a row of
            // four 65 to the right.
            var x = (i - ((buttons.Count - 1) / 2f)) * Spacing;
            button.Scale = new(IconButtonScale);
            yield return button.At(x, Y);
            // The caption is the button's sibling and not its child, so the button's scale of 0.85
            // does not shrink it.
            yield return new Label(caption, 20) { Colour = Palette.Ink, Heavy = true, Position = new(x, Y + 54) };
        }
    }

    private static Button DevButton(string name, string text, Action act) => new(name, text, 150, 22) { Colour = Palette.Plum, Clicked = act };
}
