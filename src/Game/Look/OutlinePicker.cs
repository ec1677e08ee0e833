using System.Globalization;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Look;

/// <summary>
/// A developer's slider for the thickness of the interface's outlines: every outlined lettering of the scene takes
/// the slider's value at once, so that a thickness can be tried on the real screens.
/// </summary>
public sealed class OutlinePicker : Component
{
    public const float Thinnest = 0;
    public const float Thickest = 6;
    public const float Starting = Cel.Outline;

    private List<Label> outlines = [];

    public required SliderBar outlineThicknessSlider { get; init; }

    public required Label txtValue { get; init; }

    /// <summary>A row of the slider and its value, with the picker on it.</summary>
    public static Node Build()
    {
        var slider = new SliderBar("outlineThicknessSlider", 150, Thinnest, Thickest, Starting);
        var value = Lettering.Bold(Shown(Starting), 20);
        value.X = -110;
        var picker = new OutlinePicker { outlineThicknessSlider = slider, txtValue = value };
        slider.Slider.Changed = _ => picker.OnOutlineThicknessChanged();
        return new Node("outlinePicker") { Children = [slider, value], Components = [picker] };
    }

    public void OnOutlineThicknessChanged()
    {
        var size = outlineThicknessSlider.Slider.Value;
        txtValue.Text = Shown(size);
        foreach (var outline in outlines)
        {
            outline.OutlineWidth = size;
        }
    }

    // Every outlined lettering of the scene, the hidden screens' too.
    protected override void OnStart()
    {
        var root = Node;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        outlines = [.. root.Tree().OfType<Label>().Where(label => label.OutlineColour is not null && label != txtValue)];
    }

    private static string Shown(float size) => size.ToString("0.0", CultureInfo.InvariantCulture);
}
