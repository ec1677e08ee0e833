using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;

namespace Zorvan.Tests.Engine.Controls;

public sealed class ControlsTests
{
    [Fact]
    public void OneToggleOfAGroupIsOnAndATapOnItKeepsItOn()
    {
        var group = new ToggleGroup();
        var tabs = Enumerable.Range(0, 3).Select(i => new Toggle { Group = group, IsOn = i == 0 }).ToList();
        using var bench = new Bench(new Node
        {
            Children = [.. tabs.Select((tab, i) => new Node($"showTab({i})") { Position = new(200 + 200 * i, 100), Size = new(150, 60), Components = [tab] })],
        });

        bench.Tap(400, 100);
        Assert.Equal([false, true, false], tabs.Select(tab => tab.IsOn));
        bench.Tap(400, 100);
        Assert.Equal([false, true, false], tabs.Select(tab => tab.IsOn));
        bench.Tap(600, 100);
        Assert.Equal([false, false, true], tabs.Select(tab => tab.IsOn));
    }

    [Theory]
    [InlineData("नमस्ते")]
    [InlineData("日本語")]
    [InlineData("héllo 👍🏽 ok")]
    public void ATextFieldTakesAnyScriptAndBackspaceTakesAWholeLetter(string typed)
    {
        var (bench, field) = Form(multiline: false);
        using var _ = bench;
        bench.Tap(640, 360);
        bench.Send(new(InputKind.Text, Text: typed));
        Assert.Equal(typed, field.Text);

        bench.Send(new(InputKind.Key, Key: Key.Backspace));
        var letters = new System.Globalization.StringInfo(typed);
        Assert.Equal(letters.SubstringByTextElements(0, letters.LengthInTextElements - 1), field.Text);
        bench.Send(new(InputKind.Key, Key: Key.Left));
        bench.Send(new(InputKind.Key, Key: Key.Delete));
        bench.Send(new(InputKind.Key, Key: Key.Home));
        bench.Send(new(InputKind.Text, Text: "Я"));
        Assert.StartsWith("Я", field.Text);
        Assert.True(System.Text.Encoding.UTF8.GetByteCount(field.Text) > 0);
    }

    [Fact]
    public void ATapInTheTextPutsTheCaretWhereItFell()
    {
        var (bench, field) = Form(multiline: false);
        using var _ = bench;
        field.Text = "hello world";
        bench.Tap(452, 360);
        bench.Send(new(InputKind.Text, Text: "X"));
        bench.Tap(835, 360);
        bench.Send(new(InputKind.Text, Text: "!"));
        Assert.Equal("Xhello world!", field.Text);
    }

    [Fact]
    public void PastedTextIsCleanedAndHeldToTheLimit()
    {
        var (bench, field) = Form(multiline: false);
        using var _ = bench;
        field.MaxLength = 12;
        bench.Send(new(InputKind.Text, Text: "ignored"));
        Assert.Equal("", field.Text);

        bench.Tap(640, 360);
        bench.Send(new(InputKind.Text, Text: "one\r\ntwo\u0007<color=#FF0000>red"));
        Assert.Equal("one two<colo", field.Text);
        Assert.Equal(field.Text, field.Label.Shown);

        bench.Tap(10, 10);
        bench.Send(new(InputKind.Text, Text: "x"));
        Assert.Equal("one two<colo", field.Text);
    }

    [Fact]
    public void AFieldOfManyLinesKeepsLineBreaksAndTabs()
    {
        var (bench, field) = Form(multiline: true);
        using var _ = bench;
        bench.Tap(640, 360);
        bench.Send(new(InputKind.Text, Text: "a\r\nb\tc"));
        bench.Send(new(InputKind.Key, Key: Key.Enter));
        bench.Send(new(InputKind.Key, Key: Key.Tab));
        Assert.Equal("a\nb\tc\n\t", field.Text);
        Assert.True(field.IsFocused);
    }

    [Fact]
    public void ADropdownOpensAboveEverythingAndTakesTheChosenOption()
    {
        var chosen = new List<int>();
        var taps = 0;
        var dropdown = new Dropdown
        {
            Options = ["<CHOOSE>", "Girl", "Boy"],
            MakeList = self => new Row
            {
                Vertical = true,
                Children = [.. self.Options.Select((option, i) => new Node(self.OptionName(i)) { Size = new(200, 50), Components = [new Clickable { Clicked = () => self.Choose(i) }] })],
            },
            Changed = chosen.Add,
        };
        using var bench = new Bench(new Node
        {
            Children =
            [
                new Node("chooseGender") { Position = new(640, 200), Size = new(200, 50), Components = [dropdown] },
                new Node("under") { Position = new(640, 330), Size = new(400, 60), Components = [new Clickable { Clicked = () => taps++ }] },
            ],
        });

        bench.Tap(640, 200);
        Assert.True(dropdown.IsOpen);
        Assert.Equal("chooseGender(2)", Stage.Find("chooseGender(2)")?.Name);
        bench.Tap(640, 356);
        Assert.Equal([2], chosen);
        Assert.Equal("Boy", dropdown.Options[dropdown.Selected]);
        Assert.False(dropdown.IsOpen);

        bench.Tap(640, 200);
        bench.Tap(1100, 600);
        Assert.False(dropdown.IsOpen);
        bench.Tap(640, 200);
        bench.Back();
        Assert.False(dropdown.IsOpen);
        Assert.Equal(0, taps);
        Assert.Equal([2], chosen);
    }

    [Fact]
    public void ASliderFollowsADragAndStaysWithinItsRange()
    {
        var seen = new List<float>();
        var handle = new Node();
        var slider = new Slider { Min = 1, Max = 5, Value = 2, Handle = handle, Changed = seen.Add };
        using var bench = new Bench(new Node { Children = [new Node { Position = new(640, 360), Size = new(400, 40), Components = [slider], Children = [handle] }] });
        Assert.Equal(-100, handle.X);

        bench.Drag(new(540, 360), new(740, 380));
        Assert.Equal(4, slider.Value, 3);
        Assert.Equal(100, handle.X, 3);
        bench.Drag(new(740, 360), new(1200, 360));
        Assert.Equal(5, slider.Value);
        Assert.Equal(5, seen[^1]);
        bench.Drag(new(740, 360), new(0, 360));
        Assert.Equal(1, slider.Value);
    }

    private static (Bench, TextField) Form(bool multiline)
    {
        var label = new Label { Tags = false, Size = new(380, 50), Align = Align.Left };
        var field = new TextField { Label = label, Caret = new Box { Size = new(3, 30) }, Multiline = multiline };
        var bench = new Bench(new Node { Children = [new Node("feedback") { Position = new(640, 360), Size = new(400, 60), Components = [field], Children = [label, field.Caret!] }] });
        return (bench, field);
    }
}
