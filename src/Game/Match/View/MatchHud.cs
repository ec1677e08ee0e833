using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Game.Match.Hud;
using Zorvan.Game.Match.Popups;
using Zorvan.Game.Menus;

namespace Zorvan.Game.Match.View;

/// <summary>The heads-up display: the score chip at the top left, the votes and the pause button at the top right. The top centre is the banner's.</summary>
public static class MatchHud
{
    private const float SmallButton = 0.72f;

    private static readonly Vector2 ChipSize = new(316, 112);

    /// <summary>Wide enough for the arcade's line of balls and wickets.</summary>
    private static readonly Vector2 WideChipSize = new(450, 112);

    public static Node Chase(TournamentMatchUIScript hud, PauseScreenScript pause)
    {
        Label score = Score(ChipSize, ScoreChip.SlabWidth), overs = Lettering.Bold("0.0", 32).At(104, -14);
        Label target = Figure().At(-40, 34), rate = Figure().At(126, 34);
        (hud.runsWicketsText, hud.oversText, hud.targetText, hud.runRateText) = (score, overs, target, rate);
        var chip = new ScoreChip(ChipSize, ScoreChip.SlabWidth)
        {
            Children = [score, Caption("Overs").At(104, -42), overs, Caption("Target").At(-100, 34), target, Caption("Req. rate").At(58, 34), rate],
        };

        // The match stands still while the scoreboard is read.
        var scoreboard = Small(new RoundButton(nameof(PauseScreenScript.ShowScoreboard), "icons/scoreboard", "", Palette.Plum) { Clicked = () => { pause.PauseGame(); pause.ShowScoreboard(); } }).At(380, 56);
        hud.scoreboardButton = scoreboard;
        return new Node("TournamentHud") { Components = [hud], Children = [chip, scoreboard] };
    }

    public static Node Arcade(ArcadeMatchUIScript hud)
    {
        // With no overs to show beside it, the score's slab runs the chip's width.
        var slab = WideChipSize.X - 2 * ScoreChip.Inset;
        Label five = Score(WideChipSize, slab), one = Score(WideChipSize, slab);
        var line = new Label("", 19) { Colour = Palette.Votes, Size = new(WideChipSize.X - 24, 28), Position = new(0, 34) };
        var best = new Label("", 19) { Colour = Palette.Votes, Size = new(WideChipSize.X - 24, 28), Position = new(0, 34) };
        (hud.runsScoredText, hud.runsScoredText2, hud.ballsWicketsText, hud.lblBestScores) = (five, one, line, best);
        var oneWicket = new Node("OneWicket") { Children = [one, best] };
        var chip = new ScoreChip(WideChipSize, slab) { Children = [five, line, oneWicket] };
        (hud.scorePanel, hud.arcadePanel) = (five, oneWicket);
        return new Node("ArcadeHud") { Components = [hud], Children = [chip] };
    }

    /// <summary>The votes in hand and the pause button.</summary>
    public static Node Corner(PauseScreenScript pause)
    {
        var votes = new VotesChip("VotesChip").At(1060, 46);
        votes.Attach(new FollowsBalance(votes));
        var button = Small(new RoundButton(nameof(PauseScreenScript.PauseGame), "icons/pause", "") { Clicked = pause.PauseGame }).At(1222, 48);
        button.Attach(new Repaint(() => button.Get<Clickable>()!.Interactable = pause.pauseButtonEnabled));
        return new Node("Corner") { Children = [votes, button] };
    }

    /// <summary>A bright, outlined caption over the street: runs and calls, the countdown, votes won.</summary>
    public static Label Callout(string name, float size, Vector2 at, SKColor colour)
    {
        var label = Lettering.Bold("", size, name);
        (label.Position, label.Colour, label.Active) = (at, colour, false);
        return label;
    }

    private static Label Score(Vector2 chip, float slab)
    {
        var score = Lettering.Bold("", 44).At(ScoreChip.SlabMiddle(chip, slab) + 18, -20);
        score.Size = new(slab - 64, 56);
        return score;
    }

    private static Label Caption(string text) => new(text, 18) { Colour = SKColors.White };

    private static Label Figure() => new("", 22) { Colour = Palette.Votes, Heavy = true };

    private static RoundButton Small(RoundButton button)
    {
        button.Scale = new(SmallButton);
        return button;
    }

    /// <summary>The plum chip at the top left, with the score on a slab of the player's party colour and the party's rosette at its end.</summary>
    private sealed class ScoreChip : Node
    {
        public const float SlabWidth = 196;

        public const float Inset = 8;

        private const float Margin = 14;

        private readonly float _slab;

        public ScoreChip(Vector2 size, float slab)
            : base("ScoreChip")
        {
            _slab = slab;
            (Size, Position) = (size, (size / 2) + new Vector2(Margin, 10));
            var rosette = PartyChip.Rosette(Party);
            Add(new Sprite(rosette) { AtArtOrigin = true, Size = Art.SizeOf(rosette) * 0.62f, Position = new(-size.X / 2 + 32, -22) });
        }

        /// <summary>The middle of the score's slab, from the chip's centre.</summary>
        public static float SlabMiddle(Vector2 size, float slab) => -size.X / 2 + Inset + slab / 2;

        private static Parties Party => GameConstants.PartySelected == Parties.NotSelected ? Parties.Kamal : GameConstants.PartySelected;

        protected override int Looks => HashCode.Combine(Bounds, Party);

        protected override void Draw(SKCanvas canvas)
        {
            var left = Bounds.Left + Inset;
            Cel.Slab(canvas, Bounds, 24, Palette.Plum, lip: 4, gloss: false);
            Cel.Slab(canvas, new SKRect(left, -48, left + _slab, 12), 16, Palette.Of(Party), lip: 5);
        }
    }
}
