using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Menus.Results;

/// <summary>The end scene's settings card, which holds its lesser ways on, and the innings' scoreboard.</summary>
public static class EndSettings
{
    private const float CardY = 380;
    private const float ButtonGap = 74;
    private const float RowGap = 46;

    public static Node Card(EndBtnScript buttons)
    {
        var card = new Node("settingsScreenObject")
        {
            Active = false,
            Position = new(690, CardY),
            OnBack = buttons.closeSettings,
            Children =
            [
                new Panel { Size = new(560, 460) },
                new Ribbon("Settings", 440) { Y = -222 },
                .. new (string Name, string Icon, string Text, Action Clicked)[]
                {
                    (nameof(EndBtnScript.Feedback), "feedback", "Send feedback", buttons.Feedback),
                    (nameof(EndBtnScript.showAchievements), "achievements", "Achievements", buttons.showAchievements),
                    (nameof(EndBtnScript.moreGames), "more-games", "More games", buttons.moreGames),
                    ("Scoreboard(true)", "scoreboard", "Scoreboard", () => buttons.Scoreboard(true)),
                }.Select((entry, i) => IconButton(entry.Name, entry.Icon, entry.Text, entry.Clicked).At(0, -130 + ButtonGap * i)),
                new Button("closeSettings", "Back", 200) { Colour = Palette.Secondary, Clicked = buttons.closeSettings }.At(0, 175),
            ],
        };
        return card;
    }

    public static Node Scoreboard(EndBtnScript buttons)
    {
        var rows = Enumerable.Range(0, MemberNames.Count).Select(i =>
        {
            var (name, runs, status) = (Lettering.Ink("", 24), Lettering.Bold("", 26), Lettering.Quiet("", 20));
            (name.Size, name.Align) = (new(250, 34), Align.Left);
            (buttons.scoreboardPlayerNames[i], buttons.scoreboardPlayerRuns[i], buttons.scoreboardPlayerStatus[i]) = (name, runs, status);
            return new Node { Y = -150 + RowGap * i, Children = [name.At(-95, 0), runs.At(90, 0), status.At(185, 2)] };
        });
        var (extras, total) = (Lettering.Ink("", 24), Lettering.Bold("", 30));
        (buttons.scoreboardExtraRuns, buttons.scoreboardTotalRuns) = (extras, total);
        var board = new Node("scoreboard")
        {
            Active = false,
            Position = new(690, CardY),
            BlocksTaps = true,
            Size = new(560, 460),
            OnBack = () => buttons.Scoreboard(false),
            Children =
            [
                new Panel { Size = new(560, 460) },
                new Ribbon("Scoreboard", 440) { Y = -222 },
                .. rows,
                Lettering.Quiet("Extras", 22).At(-150, 92),
                extras.At(90, 92),
                Lettering.Ink("Total", 26).At(-150, 130),
                total.At(90, 130),
                new Button("Scoreboard(false)", "Close", 200) { Clicked = () => buttons.Scoreboard(false) }.At(0, 185),
            ],
        };
        return board;
    }

    private static Button IconButton(string name, string icon, string text, Action clicked)
    {
        var button = new Button(name, text, 320, 26) { Colour = Palette.Secondary, Clicked = clicked };
        button.Add(new Sprite($"icons/{icon}") { Position = new(-128, -3), Size = new(42, 42) });
        return button;
    }
}
