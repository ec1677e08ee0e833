/*
 * Turns achievements or best scores into rows and shows them in a popup on the overlay. Both entry
 * points map their data through Line and hand the finished rows to Show, which sizes the popup to
 * hold them. No popup is kept between calls: a new one is built each time and destroyed when it
 * closes.
 */
using System.Globalization;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.LocalServices.GameServices;

/// <summary>The local profile's two plain views, drawn above every scene: the achievements, and the best scores.</summary>
internal static class ProfileView
{
    private static readonly Vector2 RowSize = new(700, 56);

    public static void ShowAchievements(IEnumerable<(Achievement Achievement, bool Unlocked)> achievements) =>
        Show("achievementsView", "Achievements", [.. achievements.Select(each => Line(
            each.Unlocked ? "icons/medal" : "icons/lock",
            each.Achievement.Name,
            each.Achievement.Goal,
            each.Unlocked))]);

    /// <summary>
    /// A null score gives a dim row with a text in place of the number; a score of 0 counts as
    /// played and is lit.
    /// </summary>
    public static void ShowBestScores(IEnumerable<(string Name, int? Best)> scores) =>
        Show("bestScoresView", "Best Scores", [.. scores.Select(each => Line(
            "icons/trophy",
            each.Name,
            each.Best?.ToString(CultureInfo.InvariantCulture) ?? "Not played yet",
            each.Best is not null))]);

    private static void Show(string name, string title, Node[] rows)
    {
        // A row takes its own 56 plus the spacing of 8, and 110 is added for the rest of the
        // popup. Seven rows give 7 × 64 + 110 = 558, and three give 302.
        var height = rows.Length * (RowSize.Y + 8) + 110;
        var popup = Stage.Overlay.Add(new Popup(name, title, new(RowSize.X + 60, height))
        {
            Content = [new Row { Vertical = true, Spacing = 8, Y = 16, Children = rows }],
        });
        popup.Closed = popup.Destroy;
        popup.Open();
    }

    /// <summary>
    /// Positions count from the row's centre, so its edges are at -350 and 350. The icon ends at
    /// -295, just before the name starts at -290, and the detail ends at 325; a wider icon or name
    /// needs the others moved.
    /// </summary>
    private static Node Line(string icon, string name, string detail, bool lit) => new()
    {
        Size = RowSize,
        Children =
        [
            new Box { Size = RowSize, Fill = lit ? Palette.Plum : Palette.Haze, Corner = 14 },
            new Sprite(icon) { X = -315, Size = new(40, 40), Opacity = lit ? 1 : 0.6f },
            new Label(name, 22) { Position = new(-130, 0), Size = new(320, 40), Align = Align.Left, Heavy = true, Colour = lit ? Palette.Votes : Palette.Brown },
            new Label(detail, 20) { Position = new(175, 0), Size = new(300, 40), Align = Align.Right, Colour = lit ? Palette.Cream : Palette.Brown },
        ],
    };
}
