using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Menus.Team;

/// <summary>The line-up popup: five names in batting order, two taps swap them.</summary>
public static class LineUpLayout
{
    private const float RowHeight = 58;

    public static Popup Build(PlayerSelectionScript lineUp)
    {
        var rows = new Node[MemberNames.Count];
        for (var i = 0; i < rows.Length; i++)
        {
            var button = i + 1;
            var name = new Label("", 28) { Heavy = true, Align = Align.Left, Position = new(40, 0), Size = new(360, 40) };
            lineUp.playerNames[i] = name;
            rows[i] = new Box($"currentPlayerSelectedFunction({button})")
            {
                Position = new(0, -130 + i * (RowHeight + 8)),
                Size = new(480, RowHeight),
                Corner = RowHeight / 2,
                Fill = Palette.Plum,
                Components = [new Clickable { Clicked = () => lineUp.currentPlayerSelectedFunction(button) }],
                Children = [Lettering.Bold($"{button}", 26).At(-200, 0), name],
            };
        }

        lineUp.fifthRow = rows[^1];
        var popup = new Popup("lineUpPopup", "Batting order", new(600, 520))
        {
            Content =
            [
                Lettering.Quiet("Tap two names to swap them", 22).At(0, -190),
                .. rows,
                new Button("close", "Done", 200) { Position = new(0, 210) },
            ],
        };
        ((Button)popup.Body.Children[^1]).Clicked = popup.Close;
        popup.Attach(lineUp);
        return popup;
    }
}
