/*
 * Builds the loader screen and ties its buttons to `TempMatchLoader`. `Build` makes the three
 * labels first, because the click handlers of each row capture the label they update. A click goes
 * through `Choose`, which sets the choice and then shows its name.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Match.Dev;

/// <summary>The developers' loader screen: a row of choices for each of the bat, the ball and the stumps, the names chosen, and play.</summary>
public static class TempMatchLoaderLayout
{
    public static Node Build()
    {
        Label bat = Chosen("Plank", 200), ball = Chosen("OverUsed", 320), stumps = Chosen("Stick", 440);
        var root = new Node(TempMatchLoader.LoaderScene)
        {
            Children =
            [
                new Sprite("backdrops/menu") { Position = Screen.Centre, Size = Screen.Size },
                new Ribbon("Test match", 400) { Position = new(640, 70) },
                bat,
                ball,
                stumps,
            ],
        };
        // Each row's y equals that of its label above, which keeps the chosen name level with its
        // buttons.
        Row(root, 200, TempMatchLoader.BatChoices, name => Choose(TempMatchLoader.Bats, name, bat), nameof(TempMatchLoader.Bats));
        Row(root, 320, TempMatchLoader.BallChoices, name => Choose(TempMatchLoader.Balls, name, ball), nameof(TempMatchLoader.Balls));
        Row(root, 440, TempMatchLoader.StumpChoices, name => Choose(TempMatchLoader.Stumps, name, stumps), nameof(TempMatchLoader.Stumps));
        // Added after root exists, because the handler captures root to start the delayed load
        // from it.
        root.Add(new Button(nameof(TempMatchLoader.Play), "Play", 240) { Position = new(640, 600), Clicked = () => TempMatchLoader.Play(root) });
        return root;
    }

    private static void Choose(Action<string> choose, string name, Label shown)
    {
        choose(name);
        shown.Text = name;
    }

    private static Label Chosen(string name, float y)
    {
        var label = Lettering.Bold(name, 28);
        label.Position = new(1000, y);
        return label;
    }

    private static void Row(Node root, float y, IEnumerable<string> names, Action<string> choose, string operation)
    {
        foreach (var (i, name) in names.Index())
        {
            // The operation keeps node names apart, as in "Bats(Plank)". With six bats the last
            // button sits at 110 + 126 * 5 = 740, left of the label at 1000.
            root.Add(new Button($"{operation}({name})", name, 118, 22) { Colour = Palette.Secondary, Position = new(110 + 126 * i, y), Clicked = () => choose(name) });
        }
    }
}
