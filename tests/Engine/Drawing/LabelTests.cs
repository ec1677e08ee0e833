using Zorvan.Engine.Drawing;

namespace Zorvan.Tests.Engine.Drawing;

public sealed class LabelTests
{
    private const string Long = "Sixes for all, that's a promise! Every street gets a pitch and every pitch gets a crowd.";

    [Theory]
    [InlineData(Long, 400, 200, true, "wrapped")]
    [InlineData(Long, 300, 60, true, "shrunk")]
    [InlineData("Tournaments", 80, 40, true, "shrunk")]
    [InlineData(Long, 300, 60, false, "spilt")]
    public void TextWrapsAndShrinksToItsBox(string text, float width, float height, bool shrink, string expected)
    {
        var label = new Label(text, 28) { Size = new(width, height), ShrinkToFit = shrink };
        var fits = label.TextSize.X <= width + 0.5f && label.TextSize.Y <= height + 0.5f;
        var outcome = !fits ? "spilt" : label.FittedSize < 28 ? "shrunk" : label.TextSize.Y > 2 * 28 ? "wrapped" : "one line";
        Assert.Equal(expected, outcome);
    }

    [Theory]
    [InlineData("Team <color=#FF9418>Mitron</color> wins", "Team Mitron wins")]
    [InlineData("<color=#FFCB2E>+250</color> <color=#14968F80>Votes</color>", "+250 Votes")]
    [InlineData("A stray </color> and <color=#12> stay", "A stray  and <color=#12> stay")]
    public void ColourTagsColourButAreNotShown(string text, string shown)
    {
        var tagged = new Label(text);
        Assert.Equal(shown, tagged.Shown);
        Assert.Equal(new Label(shown).TextSize, tagged.TextSize);
        Assert.Equal(text, new Label(text) { Tags = false }.Shown);
    }
}
