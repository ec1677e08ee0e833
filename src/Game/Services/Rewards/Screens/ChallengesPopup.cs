/*
 * Lists the day's challenges in rows that are built once, one for each entry of
 * DailyChallengesUIHandler.Difficulties, and refilled whenever the popup is enabled. The lists of
 * labels, ticks and bars share one index, which ties a row to the challenge at the same place in
 * todaysChallenges. While it is open the popup also takes over BackBtnHandler.currentScreen, and
 * gives it back when disabled.
 */
using System.Globalization;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Game.Menus.Navigation;

namespace Zorvan.Game.Services.Rewards.Screens;

/// <summary>Today's three challenges, easy to hard, with their rewards and a tick on those done.</summary>
public sealed class ChallengesPopup : Popup
{
    /// <summary>
    /// Indexed by the place in Difficulties, easy to hard, so it needs at least as many pictures as
    /// there are difficulties.
    /// </summary>
    private static readonly string[] Art = ["rewards/votes-small", "rewards/votes-medium", "rewards/votes-large"];

    public ChallengesPopup()
        : base("dailyChallengesScreen", "Today's challenges", new(760, 440))
    {
        var rows = new Row { Vertical = true, Spacing = 14, Y = 20 };
        var descriptions = new List<Label>();
        var rewards = new List<Label>();
        var ticks = new List<Node>();
        var bars = new List<Box>();
        foreach (var (i, difficulty) in DailyChallengesUIHandler.Difficulties.Index())
        {
            var (desc, reward, tick) = (Lettering.Ink("", 24), Lettering.Bold("", 28), new Sprite("icons/tick") { Position = new(300, 0), Size = new(46, 46) });
            (desc.Position, desc.Size, desc.Align, reward.Position) = (new(-40, 0), new(380, 60), Align.Left, new(220, 0));
            var bar = new Box { Size = new(680, 90), Fill = Palette.Haze, Corner = 18, Outline = Palette.CreamShade, OutlineWidth = 2 };
            rows.Add(new Node
            {
                Size = new(680, 90),
                Children =
                [
                    bar,
                    new Sprite(Art[i]) { Position = new(-290, -10), Size = new(58, 58) },
                    new Label(difficulty.ToUpperInvariant(), 18) { Position = new(-290, 32), Heavy = true, Colour = Palette.Brown },
                    desc,
                    reward,
                    tick,
                ],
            });
            desc.X = -40;
            descriptions.Add(desc);
            rewards.Add(reward);
            ticks.Add(tick);
            bars.Add(bar);
        }

        Content = [rows];
        // Captured by both hooks below: Enabled stores the screen it covers here, and Disabled
        // puts it back. The tuple assignment reads the old currentScreen before overwriting it, so
        // no temporary is needed.
        var screen = ScreensEnum.SelectModeScreen;
        Attach(new Hooks
        {
            Enabled = () =>
            {
                (screen, BackBtnHandler.currentScreen) = (BackBtnHandler.currentScreen, ScreensEnum.DailyChalengesScreen);
                // Row i takes challenge i whatever its difficulty, so todaysChallenges must keep
                // the order of Difficulties for the headings to be true.
                foreach (var (i, challenge) in DailyChallengesUIHandler.todaysChallenges.Take(3).Index())
                {
                    descriptions[i].Text = challenge.desc;
                    rewards[i].Text = $"+{challenge.reward.ToString(CultureInfo.InvariantCulture)}";
                    ticks[i].Active = challenge.isComplete;
                    bars[i].Fill = challenge.isComplete ? Palette.Mix(Palette.Muffler, Palette.Cream, 0.6f) : Palette.Haze;
                }
            },
            Disabled = () =>
            {
                // The screen is restored before the menu is asked for its update popup, so that
                // call already sees the menu's own screen as current. Without a
                // SelectModeUIHandler on the stage the call is skipped.
                BackBtnHandler.currentScreen = screen;
                Stage.Find<Menus.Hub.SelectModeUIHandler>()?.ShowUpdatePopup();
            },
        });
    }

    /// <summary>The menu's challenges control.</summary>
    public void ShowDailyChallenges() => Open();
}
