using System.Text.RegularExpressions;
using SkiaSharp;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Drawing;

public enum Align
{
    Left,
    Centre,
    Right,
}

/// <summary>
/// Text in the game's face. With a <see cref="Node.Size"/> it wraps at the width and shrinks to fit the box;
/// without one it is a single line centred on the origin. <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> colours a run of it.
/// </summary>
public partial class Label : Node
{
    private const float LineSpacing = 1.05f;
    private const float SmallestShrink = 0.4f;

    private string _text = "";
    private Layout? _layout;
    private (Appearance Looks, SKPicture Picture)? _drawn;

    public Label(string text = "", float fontSize = 24, string name = "")
        : base(name) => (Text, FontSize) = (text, fontSize);

    public string Text
    {
        get => _text;
        set
        {
            if (_text != value)
            {
                (_text, _layout) = (value ?? "", null);
            }
        }
    }

    /// <summary>What the player reads: the text without its colour tags.</summary>
    public string Shown => Tags ? ColourTag().Replace(_text, "") : _text;

    /// <summary>Off for text that the player typed, so that it shows as it stands and never recolours itself.</summary>
    public bool Tags { get; init; } = true;

    /// <summary>Lines start at the top of the box rather than stand in its middle: a text box of many lines.</summary>
    public bool FromTop { get; init; }

    public float FontSize { get; set; }

    public bool Heavy { get; init; }

    public SKColor Colour { get; set; } = SKColors.White;

    public SKColor? OutlineColour { get; set; }

    public float OutlineWidth { get; set; } = 4;

    /// <summary>A drop shadow, offset down and right by this much.</summary>
    public float Shadow { get; set; }

    public SKColor ShadowColour { get; set; } = new(0, 0, 0, 90);

    public Align Align { get; set; } = Align.Centre;

    /// <summary>Shrinks the text rather than let it leave the box.</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>What the text fills, at its fitted size: the room that a row makes for a label without a size.</summary>
    public Vector2 TextSize
    {
        get
        {
            var layout = Arrange();
            using var font = Font(layout.FontSize);
            return new(layout.Lines.Max(line => Width(font, line)), layout.Lines.Count * layout.FontSize * LineSpacing);
        }
    }

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedSize => Arrange().FontSize;

    protected override void Draw(SKCanvas canvas)
    {
        if (_text.Length == 0)
        {
            return;
        }

        // Laying out and shaping text makes garbage; a label that has not changed plays back what it drew last time.
        var layout = Arrange();
        var looks = Appearing(layout);
        if (_drawn is not { } drawn || drawn.Looks != looks)
        {
            _drawn?.Picture.Dispose();
            _drawn = drawn = (looks, Record(layout));
        }

        canvas.DrawPicture(drawn.Picture);
    }

    protected override int Looks => _text.Length == 0 ? 0 : Appearing(Arrange()).GetHashCode();

    private Appearance Appearing(Layout layout) => new(layout, Bounds, Colour, OutlineColour, OutlineWidth, Shadow, ShadowColour, Align);

    private SKPicture Record(Layout layout)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(-1e5f, -1e5f, 2e5f, 2e5f));
        using var font = Font(layout.FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var top = Top(layout.Lines.Count, layout.FontSize);
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            var baseline = top + (i + 0.78f) * layout.FontSize * LineSpacing;
            DrawLine(canvas, font, paint, line, Left(font, line), baseline);
        }

        return recorder.EndRecording();
    }

    /// <summary>Where a caret after the first <paramref name="length"/> characters stands, in the node's space: its line's middle.</summary>
    public Vector2 CaretAt(int length)
    {
        var layout = Arrange();
        using var font = Font(layout.FontSize);
        var before = _text[..Math.Clamp(length, 0, _text.Length)];
        var lines = Wrap(Parse(before), font, Size.X);
        var trailing = before.EndsWith('\n') ? 0 : before.Length - before.TrimEnd(' ').Length;
        var x = Left(font, lines[^1]) + Width(font, lines[^1]) + trailing * font.MeasureText(" ");
        var line = layout.FontSize * LineSpacing;
        return new(x, Top(layout.Lines.Count, layout.FontSize) + (lines.Count - 0.5f) * line);
    }

    private float Top(int lines, float fontSize)
    {
        var height = lines * fontSize * LineSpacing;
        return Size.Y <= 0 ? -height / 2 : FromTop ? Bounds.Top : Bounds.MidY - height / 2;
    }

    private float Left(SKFont font, List<Run> line) => Align switch
    {
        Align.Left => Bounds.Left,
        Align.Right => (Size.X > 0 ? Bounds.Right : 0) - Width(font, line),
        _ => -Width(font, line) / 2,
    };

    private static float Width(SKFont font, List<Run> line) => line.Sum(run => Script.Measure(font, run.Text));

    private void DrawLine(SKCanvas canvas, SKFont font, SKPaint paint, List<Run> line, float left, float baseline)
    {
        if (Shadow > 0)
        {
            (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, ShadowColour, OutlineColour is null ? 0 : OutlineWidth * 2);
            DrawRuns(canvas, font, paint, line, left + Shadow, baseline + Shadow, recolour: false);
        }

        if (OutlineColour is { } outline)
        {
            (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, outline, OutlineWidth * 2);
            DrawRuns(canvas, font, paint, line, left, baseline, recolour: false);
        }

        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Fill, 0);
        DrawRuns(canvas, font, paint, line, left, baseline, recolour: true);
    }

    private void DrawRuns(SKCanvas canvas, SKFont font, SKPaint paint, List<Run> line, float x, float baseline, bool recolour)
    {
        foreach (var run in line)
        {
            if (recolour)
            {
                paint.Color = (run.Colour ?? Colour).WithAlpha((byte)((run.Colour ?? Colour).Alpha * Colour.Alpha / 255));
            }

            Script.Draw(canvas, run.Text, x, baseline, font, paint);
            x += Script.Measure(font, run.Text);
        }
    }

    private SKFont Font(float size) => new(Heavy ? Fonts.Heavy : Fonts.Bold, size) { Subpixel = true, Edging = SKFontEdging.Antialias };

    private Layout Arrange()
    {
        if (_layout is { } known && known.Box == Size && known.Requested == FontSize)
        {
            return known;
        }

        var runs = Parse(_text);
        var size = FontSize;
        List<List<Run>> lines;
        while (true)
        {
            using var font = Font(size);
            lines = Wrap(runs, font, Size.X);
            var fits = Size == Vector2.Zero
                || (lines.TrueForAll(line => Width(font, line) <= Size.X + 0.5f)
                    && (Size.Y <= 0 || lines.Count * size * LineSpacing <= Size.Y + 0.5f));
            if (fits || !ShrinkToFit || size <= FontSize * SmallestShrink)
            {
                break;
            }

            size *= 0.94f;
        }

        return (_layout = new Layout(Size, FontSize, size, lines));
    }

    private static List<List<Run>> Wrap(List<Run> runs, SKFont font, float width)
    {
        var lines = new List<List<Run>> { new() };
        var used = 0f;
        foreach (var run in runs)
        {
            var words = Regex.Split(run.Text, "(?<=\\s)");
            foreach (var word in words)
            {
                if (word == "\n")
                {
                    (lines, used) = (lines.Append([]).ToList(), 0);
                    continue;
                }

                var measured = Script.Measure(font, word.TrimEnd());
                if (width > 0 && used > 0 && used + measured > width)
                {
                    lines.Add([]);
                    used = 0;
                }

                var clean = word.Replace("\n", "");
                lines[^1].Add(run with { Text = clean });
                used += Script.Measure(font, clean);
                if (word.EndsWith('\n'))
                {
                    lines.Add([]);
                    used = 0;
                }
            }
        }

        lines.ForEach(line => { if (line.Count > 0) line[^1] = line[^1] with { Text = line[^1].Text.TrimEnd() }; });
        return lines;
    }

    private List<Run> Parse(string text)
    {
        // The face has no tab; a tab stands as a few spaces.
        text = text.Replace("\t", "    ");
        if (!Tags)
        {
            return text.Length > 0 ? [new(text, null)] : [];
        }

        var runs = new List<Run>();
        var colours = new Stack<SKColor>();
        var at = 0;
        foreach (Match tag in ColourTag().Matches(text))
        {
            runs.Add(new(text[at..tag.Index], colours.Count > 0 ? colours.Peek() : null));
            at = tag.Index + tag.Length;
            if (tag.Groups["colour"].Success && SKColor.TryParse(tag.Groups["colour"].Value, out var colour))
            {
                colours.Push(colour);
            }
            else if (colours.Count > 0)
            {
                colours.Pop();
            }
        }

        runs.Add(new(text[at..], colours.Count > 0 ? colours.Peek() : null));
        return runs.Where(run => run.Text.Length > 0).ToList();
    }

    [GeneratedRegex("<color=(?<colour>#?[0-9A-Fa-f]{6,8})>|</color>")]
    private static partial Regex ColourTag();

    private readonly record struct Run(string Text, SKColor? Colour);

    // Everything that decides what a label draws; a new layout is a new object.
    private readonly record struct Appearance(Layout Layout, SKRect Box, SKColor Colour, SKColor? Outline, float OutlineWidth, float Shadow, SKColor ShadowColour, Align Align);

    private sealed record Layout(Vector2 Box, float Requested, float FontSize, List<List<Run>> Lines);
}
