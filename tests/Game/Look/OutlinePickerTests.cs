/*
 * Checks the developers' slider for outline thickness on the main menu. With the developer option
 * off, neither the node nor its component may exist; with it on, a tap on the track must change
 * the value shown and the outlines of the menu's labels.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Harness.Gallery;

namespace Zorvan.Tests.Game.Look;

public sealed class OutlinePickerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOutlineSliderShowsOnlyForDevelopersAndThickensEveryOutline(bool dev)
    {
        using var game = new Driver(new() { Dev = dev });
        game.ToHub();
        var picker = Stage.Find("outlinePicker");
        Assert.Equal(dev, picker is not null);
        if (picker is null)
        {
            // Searches by component as well, so a picker under another node name would be noticed.
            Assert.DoesNotContain(Stage.LiveNodes(), node => node.Get<OutlinePicker>() is not null);
            return;
        }

        // A tap at five twelfths of the track, from nought to six.
        var slider = Stage.Find("outlineThicknessSlider")!;
        game.Tap(new(slider.ScreenPosition.X - slider.Size.X / 2 + slider.Size.X * 2.5f / 6, slider.ScreenPosition.Y));
        game.Wait(0.2);

        Assert.Equal("2.5", picker.Get<OutlinePicker>()!.txtValue.Text);
        var arcade = Stage.Find("loadMode1")!.Tree().OfType<Label>().First(label => label.Text == "Arcade");
        Assert.Equal(2.5f, arcade.OutlineWidth, 0.01f);
        // Labels without an outline colour have no outline to compare, and the one reading 2.5 is
        // the slider's own value, so both are left out.
        Assert.All(Stage.Find("mainMenuScreen")!.Tree().OfType<Label>().Where(label => label.OutlineColour is not null && label.Text != "2.5"), label => Assert.Equal(2.5f, label.OutlineWidth, 0.01f));
    }
}
