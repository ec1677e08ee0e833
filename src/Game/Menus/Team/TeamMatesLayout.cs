/*
 * Builds the inactive node tree of the screen where a new run's team-mates are named, and attaches
 * the script that drives it. Build fills three parallel arrays, in which index i holds the field,
 * name row and button text of friend i + 1, and the script reads them back by id - 1. Taps and
 * typing reach the script through closures; it stores the names and switches a row between its
 * button and its field. Row stacks the player and the four friends as places 1 to 5.
 */
using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Menus.Team;

/// <summary>The team-mates' names screen: the player's own row, four friends' rows to rename, and the way on.</summary>
public static class TeamMatesLayout
{
    private const float RowHeight = 62;
    private const float RowGap = 10;
    private const float RowWidth = 560;
    /// <summary>
    /// Rows are 72 apart, so the five centres run from -150 to 138, and the last row ends at 169,
    /// inside the panel's half height of 200.
    /// </summary>
    private const float FirstRowY = -150;
    private const float NameWidth = RowWidth - 150;
    /// <summary>
    /// Positions are centres: (410 - 560) / 2 + 32 = -43, so a name spans -248 to 162. It starts 32
    /// inside the row's left edge and stops before the edit icon, which begins at 220.
    /// </summary>
    private const float NameX = (NameWidth - RowWidth) / 2 + 32;
    private static readonly Vector2 PanelSize = new(700, 400);

    public static Node Build(PlayerSelectionScript lineUp)
    {
        var fields = new TextField[TeamMatesCustomNamesScript.Friends];
        var rows = new Node[TeamMatesCustomNamesScript.Friends];
        var texts = new Label[TeamMatesCustomNamesScript.Friends];
        // The closures below capture the variable itself, so they can be built while it is null,
        // but none may run before Attach has set it.
        TeamMatesCustomNamesScript? script = null;
        var friendRows = new List<Node>();
        for (var i = 0; i < TeamMatesCustomNamesScript.Friends; i++)
        {
            // A fresh copy for each pass: closures over i would share one variable, which ends at
            // 4, and every row would then edit the same wrong friend.
            var id = i + 1;
            texts[i] = new Label("", 28) { Heavy = true, Align = Align.Left, Position = new(NameX, 0), Size = new(NameWidth, 40) };
            rows[i] = new Box($"StartEditing({id})")
            {
                Size = new(RowWidth, RowHeight),
                Corner = RowHeight / 2,
                Fill = Palette.Mix(Palette.Plum, SKColors.White, 0.14f),
                Components = [new Clickable { Clicked = () => script!.StartEditing(id) }],
                Children =
                [
                    texts[i],
                    new Sprite("icons/edit") { X = RowWidth / 2 - 40, Size = new(40, 40) },
                ],
            };
            var box = new TextBox($"friendNamesInput({id})", new(RowWidth, RowHeight), "Friend's name") { Active = false };
            box.Field.MaxLength = TeamMatesCustomNamesScript.LongestName;
            box.Field.Changed = _ => script!.EditChange(id);
            box.Field.Submitted = _ => script!.FinishEditing(id);
            fields[i] = box.Field;
            // Button and field overlap in one place, friend 1 at place 2; the script's ShowField
            // keeps just one of them active.
            friendRows.Add(Row(id + 1, rows[i], box));
        }

        var myName = new Label("", 28) { Heavy = true, Align = Align.Left, Colour = LineUpLayout.Leader, Position = new(NameX, 0), Size = new(NameWidth, 40) };
        var me = new Box("myName")
        {
            Size = new(RowWidth, RowHeight),
            Corner = RowHeight / 2,
            Fill = Palette.Dark(Palette.Plum, 0.3f),
            Children = [myName, Lettering.Bold("You", 22).At(RowWidth / 2 - 56, 0)],
        };

        var screen = new Node("teammatesScreen")
        {
            Active = false,
            BlocksTaps = true,
            Size = Screen.Size,
            Position = Screen.Centre,
            Children =
            [
                new Sprite("backdrops/menu") { Size = Screen.Size },
                new Node
                {
                    Position = -Screen.Centre,
                    Children =
                    [
                        new Ribbon("Name your team", 460) { Position = new(640, 104) },
                        Lettering.Bold("Bat with your friends: tap a name to change it", 24).At(640, 162),
                        new Panel
                        {
                            Position = new(640, 410),
                            Size = PanelSize,
                            Colour = Palette.Plum,
                            Children = [Row(1, me), .. friendRows],
                        },
                        new Button("SkipAction", "Play with them", 300) { Position = new(640, 660), Clicked = () => script!.SkipAction() },
                    ],
                },
            ],
        };
        script = screen.Attach(new TeamMatesCustomNamesScript
        {
            friendNamesInput = fields,
            playerNames = rows,
            playerNamesButtonTexts = texts,
            myNameText = myName,
            playerSelection = lineUp,
        });
        return screen;
    }

    /// <summary>A place in the line-up: its number beside what stands there.</summary>
    private static Node Row(int place, params Node[] inside) => new()
    {
        Y = FirstRowY + (place - 1) * (RowHeight + RowGap),
        Children = [Lettering.Bold($"{place}", 30).At(-RowWidth / 2 - 40, 0), .. inside.Select(node => node.At(30, 0))],
    };
}
