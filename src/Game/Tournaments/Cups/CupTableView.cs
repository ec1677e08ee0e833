/*
 * Builds its rows once and afterwards only changes what they show. The constructor lays out the
 * panel, title, headings and rows, and keeps the labels of each row in _rows. Show walks that list
 * by index and writes the given rows into it. Text carries over between calls, which is what lets
 * a caller pass null for a cell that should not change.
 */
using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Tournaments.Cups;

/// <summary>A cup's table on plum: a title, and rows of a name, matches and points.</summary>
public sealed class CupTableView : Node
{
    /// <summary>
    /// Enough for a group or league table, where the player and seven opponents, or the eight teams
    /// of group B, fill it. Show ignores rows past this count.
    /// </summary>
    public const int MostRows = 8;
    public const float RowHeight = 44;

    private const float Width = 350;

    private static readonly SKColor Grey = new(0x9A, 0x90, 0xA4);
    private static readonly SKColor Yellow = new(0xFF, 0xEB, 0x04);

    private readonly List<(Node Row, Label Name, Label Matches, Label Points)> _rows = [];

    public CupTableView(string name, string title)
        : base(name)
    {
        Size = new(Width, 90 + MostRows * RowHeight);
        Add(new Panel { Size = Size, Colour = Palette.Plum });
        Title = Add(Lettering.Bold(title, 26));
        Title.Y = -Size.Y / 2 + 32;
        // Places are measured from the centre. The panel is 442 high, so its top edge is at -221
        // and this is -155; the first row's centre is then about -115 and the last one's about
        // 193.
        var top = -Size.Y / 2 + 66;
        Add(new Node
        {
            Y = top,
            Children = [new Label("Team", 20) { X = -70, Colour = Palette.Haze }, new Label("M", 20) { X = 95, Colour = Palette.Haze }, new Label("Pts", 20) { X = 143, Colour = Palette.Haze }],
        });
        for (var i = 0; i < MostRows; i++)
        {
            var teamName = new Label("", 22, "Team") { X = -45, Size = new(200, RowHeight - 6), Align = Align.Left };
            var matches = new Label("", 22, "Matches") { X = 95 };
            var points = new Label("", 22, "Points") { X = 143, Heavy = true };
            var row = Add(new Node($"row{i}")
            {
                Y = top + (i + 0.9f) * RowHeight,
                Children = [new Box { Size = new(Width - 30, RowHeight - 4), Corner = 10, Fill = Palette.Mix(Palette.Plum, SKColors.White, i % 2 == 0 ? 0.08f : 0.02f) }, teamName, matches, points],
            });
            _rows.Add((row, teamName, matches, points));
        }
    }

    public Label Title { get; }

    /// <summary>Shows as many rows as the view has; a null row, or a null cell, stays as it was.</summary>
    public void Show(IReadOnlyList<CupRow?> rows)
    {
        foreach (var (i, (row, name, matches, points)) in _rows.Index())
        {
            // Only the count decides this, so a null row inside the list keeps its old text and
            // stays visible, while rows past the end are hidden.
            row.Active = i < rows.Count;
            if (rows.ElementAtOrDefault(i) is not { } shown)
            {
                continue;
            }

            // The tint goes on all three labels, even where a null cell keeps its text, so no
            // colour is left from an earlier view.
            var colour = shown.Tint switch
            {
                RowTint.Yellow => Yellow,
                RowTint.Grey => Grey,
                _ => SKColors.White,
            };
            name.Text = shown.Name ?? name.Text;
            matches.Text = shown.Matches ?? matches.Text;
            points.Text = shown.Points ?? points.Text;
            (name.Colour, matches.Colour, points.Colour) = (colour, colour, colour);
        }
    }
}
