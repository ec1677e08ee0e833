/*
 * Builds the arcade screen as one root node with three panels, of which only the match choice
 * starts active. The panels are handed to the ArcadeMenuBtnScript, whose click handlers hide one
 * and show the next: match, then ground, then rules. The two rules labels go to the
 * MatchRulesUIHandler on the rules panel, which fills them when that panel is enabled.
 */
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Menus.Arcade;

/// <summary>The arcade list: the two matches, then the three grounds, then the rules and the way to play.</summary>
public static class ArcadeLayout
{
    /// <summary>
    /// The picture is as wide as its card, 360; cards stand 390 apart, which leaves a gap of 30.
    /// </summary>
    private static readonly Vector2 VenueSize = new(360, 240);

    /// <summary>
    /// Both components end up attached to the tree built here, so each call needs its own pair. It
    /// sets the three panels on the script but leaves loadingScreen to the caller.
    /// </summary>
    public static Node Build(ArcadeMenuBtnScript arcade, MatchRulesUIHandler rules)
    {
        var matches = new Node("arcadeModeBtnScreen")
        {
            Children =
            [
                new Ribbon("Arcade", 360) { Position = new(640, 118) },
                MatchCard("LoadArcadeMode1", "cards/five-wickets", "5 Wickets", "5 overs to score big", arcade.LoadArcadeMode1).At(480, 390),
                MatchCard("LoadArcadeMode2", "cards/one-wicket", "1 Wicket", "Bat till you are out", arcade.LoadArcadeMode2).At(800, 390),
            ],
        };
        // Numbers start at 1, as selectVenue expects: the third name has i = 2, so it becomes
        // venue 3 at x 250 + 2 * 390 = 1030.
        var venues = new Node("arcadeVenueSelectionScreen")
        {
            Active = false,
            Children =
            [
                new Ribbon("Pick a street", 420) { Position = new(640, 118) },
                .. ArcadeMenuBtnScript.Venues.Select((venue, i) => VenueCard(i + 1, venue, arcade).At(250 + i * 390, 390)),
            ],
        };
        // Both labels start empty and must reach the handler before the panel opens, because its
        // OnEnable passes over a label that is null.
        var matchLength = Lettering.Ink("", 30);
        var wickets = Lettering.Ink("", 30);
        (rules.matchLengthText, rules.totalWicketsText) = (matchLength, wickets);
        var rulesPanel = new Node("arcadeModeRulesScreen")
        {
            Active = false,
            Components = [rules],
            Children =
            [
                new Panel { Position = new(640, 400), Size = new(520, 380) },
                new Ribbon("Match rules", 360) { Position = new(640, 218) },
                new Sprite("icons/runs") { Position = new(500, 320), Size = new(56, 56) },
                matchLength.At(660, 320),
                new Sprite("icons/wicket") { Position = new(500, 400), Size = new(56, 56) },
                wickets.At(660, 400),
                Lettering.Quiet("Swipe as the ball arrives. Time it well!", 20).At(640, 462),
                new Button("startMatch", "Play", 240) { Clicked = arcade.startMatch }.At(640, 530),
            ],
        };
        (arcade.arcadeModeBtnScreen, arcade.arcadeVenueSelectionScreen, arcade.arcadeModeRulesScreen) = (matches, venues, rulesPanel);
        // The script sits on the root rather than on a panel, so hiding a panel does not disable
        // the script that swaps them.
        return new Node("mode1Screen") { Active = false, Components = [arcade], Children = [matches, venues, rulesPanel] };
    }

    /// <summary>
    /// The card and its button share one action, so a click on the picture chooses the match just
    /// as the button does.
    /// </summary>
    private static Node MatchCard(string name, string art, string title, string line, Action choose) => new(name)
    {
        Size = new(270, 340),
        Components = [new Clickable { Clicked = choose }],
        Children =
        [
            new Sprite(art) { Position = new(0, -40), Size = new(250, 246) },
            new Button(name, title, 270, 34) { Position = new(0, 108), Clicked = choose },
            CaptionPill.Build(line, 250).At(0, 164),
        ],
    };

    /// <summary>
    /// The number picks the picture and is captured by both click handlers, so each card keeps its
    /// own ground.
    /// </summary>
    private static Node VenueCard(int number, string venue, ArcadeMenuBtnScript arcade) => new($"selectVenue({number})")
    {
        Size = new(360, 330),
        Components = [new Clickable { Clicked = () => arcade.selectVenue(number) }],
        Children =
        [
            Framed.Picture(new Sprite($"venues/venue{number}") { Position = new(0, -40) }, VenueSize),
            new Button($"selectVenue({number})", venue, 330, 30) { Colour = Palette.Secondary, Position = new(0, 120), Clicked = () => arcade.selectVenue(number) },
        ],
    };
}
