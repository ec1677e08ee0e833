/*
 * Builds the career screen, inactive at first, around a CareerScreenUIScript. Build creates the
 * text box and the figure labels, stores them on that component so it can fill them, and places
 * the same objects in the tree. The buttons call the component's methods directly.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Menus.Career;

/// <summary>The profile screen: the team's name to edit, the career's figures, and the game services.</summary>
public static class CareerLayout
{
    public static Node Build(CareerScreenUIScript career)
    {
        var name = new TextBox("teamName", new(380, 56), "Your team's name");
        (career.teamInputText, career.suggestedTeamText) = (name.Field, Lettering.Quiet("", 20));
        // Each assignment is also the tuple's value, so the label the component writes to is the
        // very one on screen. The order here decides the place in the grid.
        var figures = new (string Icon, string Caption, Label Value)[]
        {
            ("four", "Fours", career.foursText = Lettering.Ink("", 34)),
            ("six", "Sixes", career.sixesText = Lettering.Ink("", 34)),
            ("flag", "Matches", career.matchesPlayedText = Lettering.Ink("", 34)),
            ("won", "Won", career.matchesWonText = Lettering.Ink("", 34)),
            ("runs", "5-wicket runs", career.mode1Runs = Lettering.Ink("", 34)),
            ("wicket", "1-wicket runs", career.mode2Runs = Lettering.Ink("", 34)),
        };
        // Figures fill three columns, row by row, relying on whole-number division: i = 4 lands at
        // x 370 + 1 * 270 = 640 and y 330 + 1 * 130 = 460. A seventh figure would fall at y 590,
        // on the row of buttons.
        return new Node("careerScreen")
        {
            Active = false,
            Components = [career],
            Children =
            [
                new Panel { Position = new(640, 400), Size = new(880, 520) },
                new Ribbon("Career", 360) { Position = new(640, 148) },
                Lettering.Quiet("Team", 22).At(330, 222),
                name.At(560, 222),
                new Button("doneButtonHandler", "Save", 150, 24) { Colour = Palette.Secondary, Clicked = career.doneButtonHandler }.At(850, 222),
                .. figures.Select((figure, i) => Figure(figure.Icon, figure.Caption, figure.Value).At(370 + i % 3 * 270, 330 + i / 3 * 130)),
                new Button("showAchievements", "Achievements", 240, 24) { Clicked = career.showAchievements }.At(370, 590),
                new Button("showLeaderBoard", "Best scores", 240, 24) { Colour = Palette.Secondary, Clicked = career.showLeaderBoard }.At(640, 590),
                new Button("OnPP", "Privacy", 240, 24) { Colour = Palette.Secondary, Clicked = career.OnPP }.At(910, 590),
            ],
        };
    }

    /// <summary>
    /// Positions are relative to the figure's own centre, so At moves all three parts together:
    /// placed at (370, 330), the icon stands at (300, 330).
    /// </summary>
    private static Node Figure(string icon, string caption, Label value) => new()
    {
        Children =
        [
            new Sprite($"icons/{icon}") { Position = new(-70, 0), Size = new(64, 64) },
            value.At(30, -14),
            Lettering.Quiet(caption, 20).At(30, 24),
        ],
    };
}
