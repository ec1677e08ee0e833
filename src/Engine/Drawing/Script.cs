using System.Collections.Concurrent;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using HbFont = HarfBuzzSharp.Font;

namespace Zorvan.Engine.Drawing;

/// <summary>
/// Measures a line of text in any script and sets out its glyphs for drawing. Letters that the game's face lacks come from a face of the system
/// that has them, where there is one; scripts whose letters join or reorder, such as Devanagari, are shaped first.
/// </summary>
internal static class Script
{
    // HarfBuzz positions in these units per em; the glyphs are then scaled to the font's size.
    private const int Units = 1024;

    private static readonly ConcurrentDictionary<(SKTypeface Face, int Letter), SKTypeface> Fallbacks = [];
    private static readonly ConcurrentDictionary<SKTypeface, Lazy<Shaper>> Shapers = [];

    // The glyphs of the text last asked about, kept from call to call so that plain text makes no garbage; each thread has its own.
    [ThreadStatic]
    private static ushort[]? _glyphs;

    public static float Measure(SKFont font, ReadOnlySpan<char> text)
    {
        if (IsPlain(font, text))
        {
            return font.MeasureText(text);
        }

        var width = 0f;
        foreach (var (piece, face) in Pieces(font, text.ToString()))
        {
            using var pieceFont = With(font, face);
            width += NeedsShaping(piece) ? Shape(pieceFont, piece, 0, 0, null) : pieceFont.MeasureText(piece);
        }

        return width;
    }

    /// <summary>Adds the text's glyphs to a blob being built, from x on the baseline, and tells their width.</summary>
    public static float Add(SKTextBlobBuilder builder, SKFont font, ReadOnlySpan<char> text, float x, float baseline)
    {
        if (IsPlain(font, text))
        {
            AddRun(builder, font, text, x, baseline);
            return font.MeasureText(text);
        }

        var start = x;
        foreach (var (piece, face) in Pieces(font, text.ToString()))
        {
            using var pieceFont = With(font, face);
            if (NeedsShaping(piece))
            {
                x += Shape(pieceFont, piece, x, baseline, builder);
            }
            else
            {
                AddRun(builder, pieceFont, piece, x, baseline);
                x += pieceFont.MeasureText(piece);
            }
        }

        return x - start;
    }

    // The blob keeps a copy of the font as it is now, so the caller may change it afterwards.
    private static void AddRun(SKTextBlobBuilder builder, SKFont font, ReadOnlySpan<char> text, float x, float baseline)
    {
        var glyphs = Glyphs(font, text);
        if (glyphs.Length > 0)
        {
            builder.AddRun(glyphs, font, new SKPoint(x, baseline));
        }
    }

    private static ReadOnlySpan<ushort> Glyphs(SKFont font, ReadOnlySpan<char> text)
    {
        var count = font.CountGlyphs(text);
        if (_glyphs is null || _glyphs.Length < count)
        {
            _glyphs = new ushort[Math.Max(count, 64)];
        }

        var glyphs = _glyphs.AsSpan(0, count);
        font.GetGlyphs(text, glyphs);
        return glyphs;
    }

    // Nearly all text: the game's own face has every letter, and none needs shaping.
    private static bool IsPlain(SKFont font, ReadOnlySpan<char> text) => !NeedsShaping(text) && !Glyphs(font, text).Contains((ushort)0);

    private static SKFont With(SKFont font, SKTypeface face) => new(face, font.Size) { Subpixel = font.Subpixel, Edging = font.Edging };

    /// <summary>Runs of the text that one face can draw, in order.</summary>
    private static IEnumerable<(string Text, SKTypeface Face)> Pieces(SKFont font, string text)
    {
        var run = new StringBuilder();
        SKTypeface? current = null;
        foreach (var letter in text.EnumerateRunes())
        {
            var drawnBy = FaceFor(font, letter, current);
            if (current is not null && drawnBy != current)
            {
                yield return (run.ToString(), current);
                run.Clear();
            }

            current = drawnBy;
            run.Append(letter.ToString());
        }

        if (current is not null)
        {
            yield return (run.ToString(), current);
        }
    }

    // Marks that join the letter before them stay with its face.
    private static SKTypeface FaceFor(SKFont font, Rune letter, SKTypeface? current)
    {
        if (current is not null && Rune.GetUnicodeCategory(letter) is System.Globalization.UnicodeCategory.NonSpacingMark
            or System.Globalization.UnicodeCategory.SpacingCombiningMark or System.Globalization.UnicodeCategory.Format)
        {
            return current;
        }

        var face = font.Typeface;
        if (font.ContainsGlyph(letter.Value) || Rune.IsWhiteSpace(letter) || Rune.IsControl(letter))
        {
            return face;
        }

        return Fallbacks.GetOrAdd((face, letter.Value), key =>
            SKFontManager.Default.MatchCharacter(key.Face.FamilyName, key.Face.FontStyle, null, key.Letter) ?? key.Face);
    }

    private static bool NeedsShaping(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            // Arabic and Hebrew to Thai: the scripts of the region whose letters change with their neighbours.
            if (c is >= '\u0590' and <= '\u0E7F')
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Adds the shaped glyphs to the blob when given a builder, and tells their width either way.</summary>
    private static float Shape(SKFont font, string text, float x, float baseline, SKTextBlobBuilder? builder)
    {
        var shaper = Shapers.GetOrAdd(font.Typeface, face => new(() => new Shaper(face))).Value.Font;
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        lock (shaper)
        {
            shaper.Shape(buffer);
        }

        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        var scale = font.Size / Units;
        var glyphs = new ushort[infos.Length];
        var points = new SKPoint[infos.Length];
        var pen = 0f;
        for (var i = 0; i < infos.Length; i++)
        {
            glyphs[i] = (ushort)infos[i].Codepoint;
            points[i] = new(x + pen + positions[i].XOffset * scale, baseline - positions[i].YOffset * scale);
            pen += positions[i].XAdvance * scale;
        }

        if (builder is not null && glyphs.Length > 0)
        {
            builder.AddPositionedRun(glyphs, font, points);
        }

        return pen;
    }

    // The shaper reads the font's bytes in place, so they live in memory that never moves, for the whole process.
    private sealed class Shaper
    {
        private readonly SKData _bytes;

        public Shaper(SKTypeface face)
        {
            using var stream = face.OpenStream(out var index);
            _bytes = SKData.Create(stream);
            using var blob = new Blob(_bytes.Data, (int)_bytes.Size, MemoryMode.ReadOnly, () => GC.KeepAlive(_bytes));
            Font = new HbFont(new Face(blob, index));
            Font.SetScale(Units, Units);
            Font.SetFunctionsOpenType();
        }

        public HbFont Font { get; }
    }
}
