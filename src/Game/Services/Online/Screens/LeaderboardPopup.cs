/*
 * Lays out the party table and switches it between a loading state and a filled one. The
 * constructor attaches a handler that is given this popup and puts it behind the reload button.
 * ShowLoading and ShowRows each set the same three flags together, and ShowRows rebuilds the lines
 * from nothing through Row.
 */
using System.Globalization;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Services.Online.Screens;

/// <summary>The four parties by the votes that their players have posted, the player's own party marked; its <see cref="Handler"/> fills it.</summary>
public sealed class LeaderboardPopup : Popup
{
    /// <summary>
    /// The x of each column, shared by the header and the rows. Zip stops at the shorter list, so a
    /// new column needs an entry here, a title and a text, or it is silently dropped.
    /// </summary>
    private static readonly float[] Columns = [-290, -120, 110, 200, 300];
    private static readonly SkiaSharp.SKColor You = new(255, 235, 4);

    private readonly Row _rows = new() { Vertical = true, Spacing = 10, Y = 40 };
    private readonly Label _loading = Lettering.Quiet("Counting the votes…", 26);
    private readonly Button _reload;

    public LeaderboardPopup()
        : base("leaderBoardScreen", "Party leaderboard", new(760, 520))
    {
        // Attached before the button is made, because the button's click takes a method of
        // Handler.
        Handler = Attach(new LeaderboardUIHandler(this));
        _reload = new Button("ReloadLB", "", 64) { Position = new(310, -200), Colour = Palette.Secondary, Clicked = Handler.ReloadLB };
        _reload.Add(new Sprite("icons/reload") { Y = -3, Size = new(38, 38) });
        var header = new Node { Y = -150 };
        foreach (var (x, title) in Columns.Zip(["#", "Party", "Played", "Won", TextConstants.COINS]))
        {
            header.Add(new Label(title, 20) { X = x, Heavy = true, Colour = Palette.Brown });
        }

        _loading.Y = 20;
        Content = [header, _rows, _loading, _reload];
    }

    public LeaderboardUIHandler Handler { get; }

    /// <summary>While the table is read: the rows give way to a note, and the reload control waits.</summary>
    public void ShowLoading() => (_reload.Interactable, _rows.Active, _loading.Active) = (false, false, true);

    public void ShowRows(IEnumerable<TeamDetails> rows)
    {
        (_reload.Interactable, _rows.Active, _loading.Active) = (true, true, false);
        // Old lines go first, so that the table does not pile up and the count below covers only
        // this call.
        _rows.DestroyChildren();
        foreach (var row in rows)
        {
            _rows.Add(Row(row));
        }

        // Counting the nodes made, not the argument, means the sequence is walked only once.
        if (_rows.Children.Count == 0)
        {
            _rows.Add(Lettering.Quiet("No votes have been counted yet.", 24));
        }
    }

    private static Node Row(TeamDetails row)
    {
        var isYou = PartyStandings.IsPlayers(row);
        // An id that matches no party still gets a line, with the colour and rosette name of
        // NotSelected.
        var party = PartyStandings.PartyOf(row.id) ?? Parties.NotSelected;
        var colour = isYou ? You : SkiaSharp.SKColors.White;
        var texts = new[]
        {
            row.rank.ToString(CultureInfo.InvariantCulture),
            row.TeamName + (isYou ? " (You)" : ""),
            row.TeamMatches.ToString(CultureInfo.InvariantCulture),
            row.teamMatchesWon.ToString(CultureInfo.InvariantCulture),
            row.TeamPoints.ToString(CultureInfo.InvariantCulture),
        };
        var line = new Node($"row({row.id})")
        {
            Size = new(680, 64),
            Children =
            [
                new Box { Size = new(680, 64), Fill = Palette.Plum, Corner = 16, Outline = isYou ? You : Palette.Of(party), OutlineWidth = 3 },
                new Sprite($"rosettes/{party.ToString().ToLowerInvariant()}") { Position = new(-220, 0), Size = new(48, 48) },
            ],
        };
        foreach (var (x, text) in Columns.Zip(texts))
        {
            var label = line.Add(new Label(text, 24) { X = x, Heavy = true, Colour = colour });
            // An exact float comparison works here, as x comes unchanged from the same array.
            if (x == Columns[1])
            {
                (label.X, label.Size, label.Align) = (-190, new(280, 40), Align.Left);
                // Centred here, the 280-wide box runs from -190 to 90: clear of the rosette, which
                // ends at -196, and short of the next column at 110.
                label.X = -50;
            }
        }

        return line;
    }
}
