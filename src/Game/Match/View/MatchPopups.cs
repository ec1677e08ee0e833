using Zorvan.Engine.Drawing;
using Zorvan.Game.Match.Hud;
using Zorvan.Game.Match.Innings;
using Zorvan.Game.Match.Popups;

namespace Zorvan.Game.Match.View;

/// <summary>The match's popups: the introductions, the revive offer, the pause panel and the scoreboard.</summary>
public static class MatchPopups
{
    private static readonly Vector2 Centre = Screen.Centre + new Vector2(0, 20);

    public static Node Introduction(BatsmanIntroPopup intro, MatchPlay match)
    {
        Label[] names = [Name(new(-180, 40)), Name(new(180, 40)), Name(new(0, 40))];
        Label[] details = [Detail(new(-180, 100)), Detail(new(180, 100)), Detail(new(0, 100), 520)];
        Sprite[] portraits = [Portrait(new(-180, -80)), Portrait(new(180, -80)), Portrait(new(0, -80))];
        (intro.names, intro.details, intro.portraits) = (names, details, portraits);
        intro.openersPopup = new Node("Openers") { Children = [Kit.Text("Your openers", 36, new(0, -196)), names[0], names[1], details[0], details[1], portraits[0], portraits[1]] };
        intro.batsmanPopup = new Node("NewBatsman") { Children = [Kit.Text("Next in to bat", 36, new(0, -196)), names[2], details[2], portraits[2]] };
        var panel = Kit.Panel(
            "IntroPanel", Centre, new(780, 470), intro.openersPopup, intro.batsmanPopup,
            Kit.Button(nameof(MatchPlay.OnCloseIntroPopup), "Let's play!", match.OnCloseIntroPopup, new(0, 186), new(260, 64), Kit.Alert));
        return new Node("Introduction") { Active = false, Components = [intro], Children = [Kit.Backdrop(), panel] };
    }

    public static Node Revive(ReviveScript revive)
    {
        var fill = new Box("Clock") { Position = new(0, 40), Size = new(420, 26), Fill = Kit.Alert, Corner = 13 };
        fill.Attach(new Repaint(() => (fill.Size, fill.X) = (new(420 * revive.clock, 26), -210 * (1 - revive.clock))));
        var panel = Kit.Panel(
            "RevivePanel", Centre, new(620, 380),
            Kit.Text("Out! Bat on?", 40, new(0, -130)),
            Kit.Text("Watch a short video and the wicket does not count.", 22, new(0, -64), Kit.Ink, new(520, 60)),
            new Box { Position = new(0, 40), Size = new(430, 36), Fill = Kit.Plum, Corner = 18 },
            fill,
            Kit.Button(nameof(ReviveScript.WatchVideo), "Watch video", revive.WatchVideo, new(-130, 132), new(230, 64), Kit.Green),
            Kit.Button(nameof(ReviveScript.Skip), "No thanks", revive.Skip, new(130, 132), new(230, 64), Kit.Plum));
        return new Node("Revive") { Active = false, Components = [revive], Children = [Kit.Backdrop(), panel] };
    }

    public static Node Pause(PauseScreenScript pause)
    {
        var on = new Sprite("icons/sound-on") { Size = new(40, 40) };
        var off = new Sprite("icons/sound-off") { Size = new(40, 40) };
        (pause.soundOnSprite, pause.soundOffSprite) = (on, off);
        var sound = Kit.Button(nameof(PauseScreenScript.ToggleSound), "", pause.ToggleSound, new(-150, 118), new(72, 64), Kit.Plum);
        sound.Children[0].DestroyChildren();
        sound.Children[0].Add(on);
        sound.Children[0].Add(off);
        var cheats = new Node("Cheats")
        {
            Position = new(0, 250),
            Children =
            [
                Kit.Button(nameof(MatchManagerScript.WinMatch), "Win", MatchManagerScript.WinMatch, new(-90, 0), new(150, 52), Kit.Green),
                Kit.Button(nameof(MatchManagerScript.lostMatch), "Lose", MatchManagerScript.lostMatch, new(90, 0), new(150, 52), Kit.Alert),
            ],
        };
        pause.cheats = cheats;
        var panel = Kit.Panel(
            "PausePanel", Centre, new(560, 400),
            Kit.Text("Paused", 44, new(0, -140)),
            Kit.Button(nameof(PauseScreenScript.PauseGame), "Resume", pause.PauseGame, new(0, -50), new(300, 70), Kit.Alert),
            Kit.Button(nameof(PauseScreenScript.homePressed), "Home", pause.homePressed, new(-110, 34), new(200, 60), Kit.Teal),
            Kit.Button(nameof(PauseScreenScript.rematchButtonHandler), "Rematch", pause.rematchButtonHandler, new(110, 34), new(200, 60), Kit.Teal),
            sound,
            Kit.Button(nameof(PauseScreenScript.ShowScoreboard), "", pause.ShowScoreboard, new(-50, 118), new(72, 64), Kit.Plum, "icons/scoreboard"),
            Kit.Button(nameof(PauseScreenScript.moreGames), "", pause.moreGames, new(50, 118), new(72, 64), Kit.Plum, "icons/more-games"),
            Kit.Button(nameof(PauseScreenScript.ToggleCheats), "", () => pause.ToggleCheats(!cheats.Active), new(150, 118), new(72, 64), Kit.Plum, "icons/info"),
            cheats);
        if (!Phone.IsDev)
        {
            panel.Children[^2].Active = false;
        }

        var node = new Node("Pause") { Children = [Kit.Backdrop(), panel] };
        node.OnBack = () => { };
        node.Active = false;
        pause.pauseScreen = node;
        return node;
    }

    public static Node Scoreboard(TournamentMatchUIScript? hud, PauseScreenScript pause)
    {
        var rows = Enumerable.Range(0, TournamentMatchUIScript.Rows).Select(i => (
            Name: Kit.Text("", 24, new(-180, -96 + 40 * i), Kit.Ink, new(300, 34)),
            Status: Kit.Text("", 22, new(90, -96 + 40 * i), Kit.Teal),
            Runs: Kit.Text("", 26, new(220, -96 + 40 * i)))).ToArray();
        Label target = Kit.Text("", 24, new(-160, 114)), total = Kit.Text("", 24, new(10, 114)), extras = Kit.Text("", 24, new(190, 114));
        var need = Kit.Text("", 24, new(0, -160), Kit.Plum, new(600, 34));
        if (hud is not null)
        {
            (hud.scoreboardPlayerNames, hud.scoreboardPlayerStatus, hud.scoreboardPlayerRuns) = ([.. rows.Select(r => r.Name)], [.. rows.Select(r => r.Status)], [.. rows.Select(r => r.Runs)]);
            (hud.scoreboardTargetText, hud.scoreboardTotalRuns, hud.scoreboardExtraRuns, hud.scoreboardRunsWicketsText) = (target, total, extras, need);
        }

        var panel = Kit.Panel(
            "ScoreboardPanel", Centre, new(700, 470),
            [
            Kit.Text("Scoreboard", 38, new(0, -204)),
            need,
            .. rows.SelectMany(r => (Node[])[r.Name, r.Status, r.Runs]),
            Kit.Text("Target", 20, new(-230, 114), Kit.Teal), target,
            Kit.Text("Total", 20, new(-50, 114), Kit.Teal), total,
            Kit.Text("Extras", 20, new(130, 114), Kit.Teal), extras,
            Kit.Button("ScoreBoardContinueOption(false)", "Leave", () => pause.ScoreBoardContinueOption(false), new(-220, 186), new(180, 60), Kit.Plum),
            Kit.Button(nameof(PauseScreenScript.CloseScoreboard), "Close", pause.CloseScoreboard, new(0, 186), new(180, 60), Kit.Teal),
            ]);
        var options = new Node("OverOptions")
        {
            Children =
            [
                Kit.Button("ScoreBoardContinueOption(true)", "Continue", () => pause.ScoreBoardContinueOption(true), new(220, 186), new(180, 60), Kit.Alert),
            ],
        };

        // Going on at once is for the end of an over; from the pause menu the scoreboard only closes.
        panel.Add(options);
        options.Attach(new Repaint(() => options.Active = !pause.pauseScreen.Active));
        var node = new Node("Scoreboard") { Active = false, Children = [Kit.Backdrop(), panel] };
        node.OnBack = () => { };
        pause.scoreboardScreen = node;
        return node;
    }

    private static Label Name(Vector2 at) => Kit.Text("", 30, at, Kit.Plum);

    private static Label Detail(Vector2 at, float width = 320) => Kit.Text("", 20, at, Kit.Ink, new(width, 80));

    private static Sprite Portrait(Vector2 at) => new("portraits/kamal1") { Position = at, Size = new(170, 185) };
}
