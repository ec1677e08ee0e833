/*
 * Builds the line-up popup and wires it to three scripts: one for the swap, one for renaming and
 * one for the tournament footer. Row makes a slot's nodes and files them in the scripts' arrays
 * under that slot, so label, text box, pencil and tick of one row share an index. Build then makes
 * three footers in the same place, gives them to the tournament script to switch, and attaches the
 * scripts last.
 */
using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Game.Tournaments.Party;

namespace Zorvan.Game.Menus.Team;

/// <summary>
/// The line-up and team screen: five names in batting order, two taps swap them, and each has a pencil that renames it.
/// Its footer is the road's: a plain "Done", or a tournament's way to the fixtures or the match.
/// </summary>
public static class LineUpLayout
{
    private const float RowHeight = 52;
    /// <summary>
    /// Leaves 8 between rows of height 52. The five rows stand at y -140 to 100, which keeps them
    /// above the footer.
    /// </summary>
    private const float RowPitch = 60;
    private const float RowWidth = 480;
    /// <summary>
    /// Centre of the bar within the row: it spans -280 to 200, which leaves room at its right for
    /// the pencil at EditX.
    /// </summary>
    private const float RowX = -40;
    private const float FirstRowY = -140;
    /// <summary>
    /// Measured from the bar's centre, as are NameX and NameWidth, while EditX is measured from the
    /// row's. The name runs from -170 to 220, inside the bar's half width of 240.
    /// </summary>
    private const float NumberX = -205;
    private const float NameX = 25;
    private const float NameWidth = 390;
    private const float EditX = 250;
    private const float EditScale = 0.56f;
    private const float FooterY = 215;
    private const float HintY = -205;
    /// <summary>
    /// Relative to the footer, so the text stands at 215 - 62 = 153 in the popup, between the last
    /// row and the buttons.
    /// </summary>
    private const float ExplanationY = -62;
    private static readonly Vector2 PopupSize = new(660, 560);

    /// <summary>How a name in the line-up shows: a party's leader, the one tapped first of a swap, and the rest.</summary>
    public static readonly SKColor Leader = new(0xFF, 0xCB, 0x2E);
    public static readonly SKColor Chosen = new(0x6F, 0xE0, 0x5A);
    public static readonly SKColor Plain = SKColors.White;

    public static Popup Build(PlayerSelectionScript lineUp)
    {
        var team = new ManageTeamScript { playerSelectionScript = lineUp };
        var rows = new Node[MemberNames.Count];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = Row(i, lineUp, team);
        }

        lineUp.fifthRow = rows[^1];
        var explanation = Lettering.Ink("", 22);
        var done = new Button(CloseButton.Operation, "Done", 200);
        var fixtures = new Button("FixturesShown", "See fixtures", 250) { Colour = Palette.Secondary, Position = new(-140, 0) };
        var playFirst = new Button("playGame", "Start match", 250) { Position = new(140, 0) };
        var play = new Button("playGame", "Start match", 260);
        // The three footers share FooterY, so one is to be active at a time; closeButtons is the
        // one that starts so.
        var tutorial = new Node("tutorialManagementButtons") { Y = FooterY, Active = false, Children = [explanation.At(0, ExplanationY), fixtures, playFirst] };
        var normal = new Node("normalManagementButtons") { Y = FooterY, Active = false, Children = [play] };
        var closing = new Node("closeButtons") { Y = FooterY, Children = [done] };
        var popup = new Popup("lineUpPopup", "Your team", PopupSize)
        {
            Content =
            [
                Lettering.Quiet("Tap two names to swap them, or a pencil to rename", 22).At(0, HintY),
                .. rows,
                tutorial,
                normal,
                closing,
            ],
        };
        var tournament = new TournamentUIScript
        {
            manageTeamScreen = popup,
            tutorialManagementButtons = tutorial,
            normalManagementButtons = normal,
            closeButtons = closing,
            explanation = explanation,
        };
        // The clicks are set this late because they need the popup and the tournament script,
        // which in turn are built from the nodes that hold these buttons.
        done.Clicked = popup.Close;
        fixtures.Clicked = tournament.FixturesShown;
        (playFirst.Clicked, play.Clicked) = (tournament.playGame, tournament.playGame);
        // Attached after the rows and footers are filled in, so that no script starts with an
        // empty slot.
        popup.Attach(lineUp);
        popup.Attach(team);
        popup.Attach(tournament);
        return popup;
    }

    private static Node Row(int slot, PlayerSelectionScript lineUp, ManageTeamScript team)
    {
        // The swap counts rows from 1 and renaming counts slots from 0: the top row calls
        // currentPlayerSelectedFunction(1) but EditPlayerName(0).
        var button = slot + 1;
        var name = new Label("", 28) { Heavy = true, Align = Align.Left, Position = new(NameX, 0), Size = new(NameWidth, 40) };
        // Lies over the name label, a little larger, and stays inactive until the name is edited.
        var field = new TextBox($"playerNameInputField({slot})", new(NameWidth + 12, 46)) { Position = new(NameX, 0), Active = false };
        field.Field.Changed = _ => team.ChangePlayerName(slot);
        field.Field.Submitted = _ => team.FinishEditPlayerName(slot);
        // Leaving the box ends the rename just as submitting or the tick does, so
        // FinishEditPlayerName may be called more than once for one edit.
        field.Field.Left = _ => team.FinishEditPlayerName(slot);
        var edit = new RoundButton($"EditPlayerName({slot})", "icons/edit", "") { Position = new(EditX, 0), Scale = new(EditScale), Clicked = () => team.EditPlayerName(slot) };
        // Stands in the pencil's place and starts inactive; the renaming script holds both, to
        // exchange them.
        var finish = new RoundButton($"FinishEditPlayerName({slot})", "icons/tick", "", Palette.Secondary)
        {
            Position = new(EditX, 0),
            Scale = new(EditScale),
            Active = false,
            Clicked = () => team.FinishEditPlayerName(slot),
        };
        (lineUp.playerNames[slot], team.playerNameInputFields[slot], team.editButtons[slot], team.doneButtons[slot]) = (name, field.Field, edit, finish);
        return new Node($"row{button}")
        {
            Y = FirstRowY + slot * RowPitch,
            Children =
            [
                new Box($"currentPlayerSelectedFunction({button})")
                {
                    X = RowX,
                    Size = new(RowWidth, RowHeight),
                    Corner = RowHeight / 2,
                    Fill = Palette.Plum,
                    Components = [new Clickable { Clicked = () => lineUp.currentPlayerSelectedFunction(button) }],
                    Children = [Lettering.Bold($"{button}", 26).At(NumberX, 0), name, field],
                },
                edit,
                finish,
            ],
        };
    }
}
