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

    // Set up afresh before each use and shared by the labels of a thread, so that laying out and drawing make no garbage.
    [ThreadStatic]
    private static SKFont? _font;

    [ThreadStatic]
    private static SKPaint? _paint;

    [ThreadStatic]
    private static SKTextBlobBuilder? _builder;

    // The lists below are made with room for a usual label's text, so that its first text in the middle of play does not grow them.
    private readonly List<Run> _runs = new(4);

    // Lines are kept and refilled by each new layout, so that a changed score is laid out without garbage.
    private readonly List<List<Run>> _lines = [];

    // The glyphs of each line in each of its colours, made again only when what the label draws changes.
    private readonly List<(SKTextBlob Blob, int Line, SKColor? Colour)> _blobs = new(2);

    private string _text = "";
    private (Vector2 Box, float Requested)? _laidFor;
    private int _lineCount;
    private float _fitted;
    private int _layouts;
    private Appearance? _drawn;

    public Label(string text = "", float fontSize = 24, string name = "")
        : base(name) => (Text, FontSize) = (text, fontSize);

    public string Text
    {
        get => _text;
        set
        {
            if (_text != value)
            {
                (_text, _laidFor) = (value ?? "", null);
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
            Arrange();
            var font = Font(_fitted);
            var widest = 0f;
            for (var i = 0; i < _lineCount; i++)
            {
                widest = MathF.Max(widest, Width(font, _lines[i]));
            }

            return new(widest, _lineCount * _fitted * LineSpacing);
        }
    }

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedSize
    {
        get
        {
            Arrange();
            return _fitted;
        }
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (_text.Length == 0)
        {
            return;
        }

        Arrange();
        var looks = Appearing();
        if (_drawn != looks)
        {
            SetOutGlyphs();
            _drawn = looks;
        }

        var paint = _paint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        for (var first = 0; first < _blobs.Count;)
        {
            var end = first;
            while (end < _blobs.Count && _blobs[end].Line == _blobs[first].Line)
            {
                end++;
            }

            DrawLine(canvas, paint, first, end);
            first = end;
        }
    }

    protected override int Looks => _text.Length == 0 ? 0 : Appearing().GetHashCode();

    private Appearance Appearing()
    {
        Arrange();
        return new(_layouts, Bounds, Colour, OutlineColour, OutlineWidth, Shadow, ShadowColour, Align);
    }

    /// <summary>Where a caret after the first <paramref name="length"/> characters stands, in the node's space: its line's middle.</summary>
    public Vector2 CaretAt(int length)
    {
        Arrange();
        var (fitted, laidLines) = (_fitted, _lineCount);
        var font = Font(fitted);
        var before = _text[..Math.Clamp(length, 0, _text.Length)];
        var (runs, lines) = (new List<Run>(), new List<List<Run>>());
        Parse(before, runs);
        var count = Wrap(runs, font, Size.X, lines);
        var last = lines[count - 1];
        var trailing = before.EndsWith('\n') ? 0 : before.Length - before.TrimEnd(' ').Length;
        var x = Left(font, last) + Width(font, last) + trailing * font.MeasureText(" ");
        return new(x, Top(laidLines, fitted) + (count - 0.5f) * fitted * LineSpacing);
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

    private static float Width(SKFont font, List<Run> line)
    {
        var width = 0f;
        foreach (var run in line)
        {
            width += Script.Measure(font, run.Text);
        }

        return width;
    }

    /// <summary>Makes the blobs of glyphs of the current layout: one for each colour of each line.</summary>
    private void SetOutGlyphs()
    {
        foreach (var (blob, _, _) in _blobs)
        {
            blob.Dispose();
        }

        _blobs.Clear();
        var font = Font(_fitted);
        var builder = _builder ??= new SKTextBlobBuilder();
        var top = Top(_lineCount, _fitted);
        for (var i = 0; i < _lineCount; i++)
        {
            var line = _lines[i];
            var baseline = top + (i + 0.78f) * _fitted * LineSpacing;
            var left = Left(font, line);
            for (var first = 0; first < line.Count; first++)
            {
                if (ColouredBefore(line, first))
                {
                    continue;
                }

                var x = left;
                foreach (var run in line)
                {
                    x += run.Colour == line[first].Colour ? Script.Add(builder, font, run.Text, x, baseline) : Script.Measure(font, run.Text);
                }

                if (builder.Build() is { } blob)
                {
                    _blobs.Add((blob, i, line[first].Colour));
                }
            }
        }
    }

    private static bool ColouredBefore(List<Run> line, int index)
    {
        for (var i = 0; i < index; i++)
        {
            if (line[i].Colour == line[index].Colour)
            {
                return true;
            }
        }

        return false;
    }

    // The shadow, the outline and the fill of one line, in that order, before the next line.
    private void DrawLine(SKCanvas canvas, SKPaint paint, int first, int end)
    {
        if (Shadow > 0)
        {
            (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, ShadowColour, OutlineColour is null ? 0 : OutlineWidth * 2);
            DrawBlobs(canvas, paint, first, end, Shadow, recolour: false);
        }

        if (OutlineColour is { } outline)
        {
            (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, outline, OutlineWidth * 2);
            DrawBlobs(canvas, paint, first, end, 0, recolour: false);
        }

        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Fill, 0);
        DrawBlobs(canvas, paint, first, end, 0, recolour: true);
    }

    private void DrawBlobs(SKCanvas canvas, SKPaint paint, int first, int end, float offset, bool recolour)
    {
        for (var i = first; i < end; i++)
        {
            var (blob, _, colour) = _blobs[i];
            if (recolour)
            {
                paint.Color = (colour ?? Colour).WithAlpha((byte)((colour ?? Colour).Alpha * Colour.Alpha / 255));
            }

            canvas.DrawText(blob, offset, offset, paint);
        }
    }

    private SKFont Font(float size)
    {
        var font = _font ??= new SKFont { Subpixel = true, Edging = SKFontEdging.Antialias };
        (font.Typeface, font.Size) = (Heavy ? Fonts.Heavy : Fonts.Bold, size);
        return font;
    }

    private void Arrange()
    {
        if (_laidFor == (Size, FontSize))
        {
            return;
        }

        Parse(_text, _runs);
        var size = FontSize;
        while (true)
        {
            var font = Font(size);
            _lineCount = Wrap(_runs, font, Size.X, _lines);
            var fits = Size == Vector2.Zero || (AllWithin(font, Size.X + 0.5f) && (Size.Y <= 0 || _lineCount * size * LineSpacing <= Size.Y + 0.5f));
            if (fits || !ShrinkToFit || size <= FontSize * SmallestShrink)
            {
                break;
            }

            size *= 0.94f;
        }

        (_laidFor, _fitted) = ((Size, FontSize), size);
        _layouts++;
    }

    private bool AllWithin(SKFont font, float width)
    {
        for (var i = 0; i < _lineCount; i++)
        {
            if (Width(font, _lines[i]) > width)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Breaks the runs into lines no wider than the width (any width when it is 0), after blanks and at line breaks, into
    /// the lists given, which it reuses; tells how many lines it filled. A word wider than the width has a line of its own.
    /// </summary>
    private static int Wrap(List<Run> runs, SKFont font, float width, List<List<Run>> lines)
    {
        var count = 0;
        var line = NextLine(lines, ref count);
        var used = 0f;
        foreach (var run in runs)
        {
            var text = run.Text;
            for (var at = 0; at < text.Length;)
            {
                // A word runs up to and with the first blank after it.
                var end = at;
                while (end < text.Length && !char.IsWhiteSpace(text[end]))
                {
                    end++;
                }

                end = Math.Min(end + 1, text.Length);
                var word = text[at..end];
                var (start, breaks) = (run.Start + at, word[^1] == '\n');
                at = end;
                if (breaks && word.Length == 1)
                {
                    (line, used) = (NextLine(lines, ref count), 0);
                    continue;
                }

                var measured = Script.Measure(font, word.TrimEnd());
                if (width > 0 && used > 0 && used + measured > width)
                {
                    (line, used) = (NextLine(lines, ref count), 0);
                }

                var clean = run with { Start = start, Length = word.Length - (breaks ? 1 : 0) };
                // A word that follows the one before it in the same text joins its run.
                if (line.Count > 0 && line[^1] is var last && ReferenceEquals(last.Source, run.Source) && last.Colour == run.Colour && last.Start + last.Length == start)
                {
                    line[^1] = last with { Length = last.Length + clean.Length };
                }
                else
                {
                    line.Add(clean);
                }

                used += Script.Measure(font, clean.Text);
                if (breaks)
                {
                    (line, used) = (NextLine(lines, ref count), 0);
                }
            }
        }

        for (var i = 0; i < count; i++)
        {
            if (lines[i] is [.., var last] trimmed)
            {
                trimmed[^1] = last with { Length = last.Text.TrimEnd().Length };
            }
        }

        return count;
    }

    private static List<Run> NextLine(List<List<Run>> lines, ref int count)
    {
        if (count == lines.Count)
        {
            lines.Add(new(4));
        }

        var line = lines[count++];
        line.Clear();
        return line;
    }

    private void Parse(string text, List<Run> runs)
    {
        runs.Clear();

        // The face has no tab; a tab stands as a few spaces.
        text = text.Replace("\t", "    ");
        if (!Tags || !text.Contains('<'))
        {
            if (text.Length > 0)
            {
                runs.Add(new(text, 0, text.Length, null));
            }

            return;
        }

        var colours = new Stack<SKColor>();
        var at = 0;
        foreach (Match tag in ColourTag().Matches(text))
        {
            Add(runs, text, colours, at, tag.Index);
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

        Add(runs, text, colours, at, text.Length);

        // Static, as a closure over the text would be made at every layout, tags or not.
        static void Add(List<Run> runs, string text, Stack<SKColor> colours, int start, int end)
        {
            if (end > start)
            {
                runs.Add(new(text, start, end - start, colours.Count > 0 ? colours.Peek() : null));
            }
        }
    }

    [GeneratedRegex("<color=(?<colour>#?[0-9A-Fa-f]{6,8})>|</color>")]
    private static partial Regex ColourTag();

    /// <summary>A piece of a text, in one colour.</summary>
    private readonly record struct Run(string Source, int Start, int Length, SKColor? Colour)
    {
        public ReadOnlySpan<char> Text => Source.AsSpan(Start, Length);
    }

    // Everything that decides what a label draws; each new layout has a number of its own.
    private readonly record struct Appearance(int Layout, SKRect Box, SKColor Colour, SKColor? Outline, float OutlineWidth, float Shadow, SKColor ShadowColour, Align Align);
}
