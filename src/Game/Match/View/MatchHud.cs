using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Match.Hud;
using Zorvan.Game.Match.Popups;

namespace Zorvan.Game.Match.View;

/// <summary>The heads-up display: the score chip at the top left, the votes and the pause button at the top right. The top centre is the banner's.</summary>
public static class MatchHud
{
    private static readonly Vector2 ChipAt = new(172, 62);
    private static readonly Vector2 ChipSize = new(316, 100);

    public static Node Chase(TournamentMatchUIScript hud, PauseScreenScript pause)
    {
        Label score = Score(), overs = Kit.Text("0.0", 34, new(104, -8), SKColors.White);
        Label target = Kit.Text("", 22, new(-52, 30), Kit.Votes), rate = Kit.Text("", 22, new(124, 30), Kit.Votes);
        (hud.runsWicketsText, hud.oversText, hud.targetText, hud.runRateText) = (score, overs, target, rate);
        var chip = Chip(
            score,
            Kit.Text("Overs", 20, new(104, -36), SKColors.White),
            overs,
            Kit.Text("Target", 20, new(-104, 30), SKColors.White),
            target,
            Kit.Text("Req. rate", 20, new(58, 30), SKColors.White),
            rate);
        // The match stands still while the scoreboard is read.
        var scoreboard = Kit.Button(nameof(PauseScreenScript.ShowScoreboard), "", () => { pause.PauseGame(); pause.ShowScoreboard(); }, new(372, 62), new(56, 56), Kit.Plum, "icons/scoreboard");
        hud.scoreboardButton = scoreboard;
        return new Node("TournamentHud") { Components = [hud], Children = [chip, scoreboard] };
    }

    public static Node Arcade(ArcadeMatchUIScript hud)
    {
        Label five = Score(), one = Score(), line = Kit.Text("", 20, new(0, 30), Kit.Votes, new(300, 26)), best = Kit.Text("", 20, new(0, 30), Kit.Votes, new(300, 26));
        best.OutlineColour = Kit.Plum;
        (hud.runsScoredText, hud.runsScoredText2, hud.ballsWicketsText, hud.lblBestScores) = (five, one, line, best);
        var chip = Chip(five, line);
        var oneWicket = new Node("OneWicket") { Children = [one, best] };
        chip.Add(oneWicket);
        (hud.scorePanel, hud.arcadePanel) = (five, oneWicket);
        return new Node("ArcadeHud") { Components = [hud], Children = [chip] };
    }

    /// <summary>The votes in hand and the pause button.</summary>
    public static Node Corner(PauseScreenScript pause)
    {
        var votes = Kit.Text("", 30, new(28, -6), SKColors.White);
        votes.Attach(new Repaint(() => votes.Text = $"{StoreConstants.coinBalance}"));
        var chip = new Box("VotesChip")
        {
            Position = new(1078, 48),
            Size = new(190, 64),
            Fill = Kit.Plum,
            Corner = 32,
            Outline = Kit.Ink,
            OutlineWidth = 3.5f,
            Children = [new Sprite("icons/coin") { Position = new(-62, 0), Size = new(58, 58) }, votes, Kit.Text("VOTES", 16, new(28, 20), Kit.Votes)],
        };
        var button = Kit.Button(nameof(PauseScreenScript.PauseGame), "", pause.PauseGame, new(1226, 48), new(64, 64), Kit.Teal, "icons/pause");
        button.Attach(new Repaint(() => button.Get<Engine.Controls.Clickable>()!.Interactable = pause.pauseButtonEnabled));
        return new Node("Corner") { Children = [chip, button] };
    }

    private static Label Score() => new("", 44) { Position = new(-40, -16), Colour = SKColors.White, Heavy = true, OutlineColour = Kit.Ink, OutlineWidth = 3 };

    private static Box Chip(params Node[] children) => new("ScoreChip")
    {
        Position = ChipAt,
        Size = ChipSize,
        Fill = Kit.Plum,
        Corner = 22,
        Outline = Kit.Ink,
        OutlineWidth = 3.5f,
        Children =
        [
            new Box { Position = new(-52, -14), Size = new(196, 62), Fill = SKColor.Parse("#FF9418"), Corner = 18, Outline = Kit.Ink, OutlineWidth = 3 },
            new Sprite(RosetteArt()) { Position = new(-122, -16), Size = new(50, 50) },
            .. children,
        ],
    };

    private static string RosetteArt() => $"rosettes/{BatsmanIntroPopup.PartyArtName(GameConstants.PartySelected)}";
}
