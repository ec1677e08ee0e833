using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Controls;

/// <summary>Places its active children in cells of one size, row by row, a fixed number to a row: shelves, pickers.</summary>
public sealed class Grid(string name = "") : Layout(name)
{
    public int Columns { get; init; } = 3;

    public Vector2 Cell { get; init; }

    /// <summary>Between cells, across and down.</summary>
    public Vector2 Gap { get; init; }

    protected override Vector2 Place(List<Node> children)
    {
        var perRow = Math.Max(1, Columns);
        var columns = Math.Min(perRow, children.Count);
        var rows = (children.Count + perRow - 1) / perRow;
        var whole = new Vector2(columns * Cell.X + Math.Max(0, columns - 1) * Gap.X, rows * Cell.Y + Math.Max(0, rows - 1) * Gap.Y);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, perRow);
            children[i].Position = -whole / 2 + Cell / 2 + new Vector2(column, row) * (Cell + Gap);
        }

        return whole;
    }
}
