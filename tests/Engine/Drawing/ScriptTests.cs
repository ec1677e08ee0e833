using Zorvan.Engine.Drawing;

namespace Zorvan.Tests.Engine.Drawing;

public sealed class ScriptTests
{
    [Fact]
    public void JoinedLettersAreShapedAndTextOfAnyScriptDraws()
    {
        using var run = new Run(new Machine { Files = new MemoryFiles(), Art = new Art(), Lockstep = true });

        // A half letter before a conjunct takes less room than the letter and its vowel killer drawn apart.
        var joined = new Label("स्त").TextSize.X;
        var apart = new[] { "स", "्", "त" }.Sum(letter => new Label(letter).TextSize.X);
        Assert.True(joined < apart, $"{joined} >= {apart}");

        string[] texts = ["नमस्ते", "日本語", "👍🏽 ok", "مرحبا", "a\tb", "\u0301", "\uD800"];
        Stage.Define(new Scene("Texts", () => new Node
        {
            Children = [.. texts.Select((text, i) => new Label(text) { Tags = false, Position = new(640, 60 + 80 * i), Size = new(600, 60), OutlineColour = SkiaSharp.SKColors.Black })],
        }));
        Stage.Load("Texts");
        run.Step();
        Assert.NotEmpty(Picture.Snapshot());
        Assert.All(texts, text => Assert.True(new Label(text).TextSize.X >= 0));
    }
}
