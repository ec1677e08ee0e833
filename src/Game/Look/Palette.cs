using SkiaSharp;

namespace Zorvan.Game.Look;

/// <summary>The game's colours, and the shades that the cel drawing derives from them.</summary>
public static class Palette
{
    public static readonly SKColor Mitron = SKColor.Parse("#FF9418");
    public static readonly SKColor Parivar = SKColor.Parse("#35AEF2");
    public static readonly SKColor Muffler = SKColor.Parse("#4DB843");
    public static readonly SKColor Stree = SKColor.Parse("#E22C8C");
    public static readonly SKColor Votes = SKColor.Parse("#FFCB2E");
    public static readonly SKColor Teal = SKColor.Parse("#14968F");
    public static readonly SKColor Alert = SKColor.Parse("#E8452F");
    public static readonly SKColor Ball = SKColor.Parse("#DDF53A");
    public static readonly SKColor Ink = SKColor.Parse("#3A1E14");
    public static readonly SKColor Plum = SKColor.Parse("#43245E");
    public static readonly SKColor Cream = SKColor.Parse("#FFF4DA");
    public static readonly SKColor Haze = SKColor.Parse("#FBDDB4");

    /// <summary>The primary button's colour.</summary>
    public static readonly SKColor Primary = Mitron;

    public static readonly SKColor Secondary = Teal;

    /// <summary>A button that cannot be used, and its lettering.</summary>
    public static readonly SKColor Locked = SKColor.Parse("#B4A8A8");
    public static readonly SKColor LockedText = SKColor.Parse("#54484E");

    /// <summary>Brown lettering on cream: secondary lines of a panel.</summary>
    public static readonly SKColor Brown = SKColor.Parse("#7A4A32");

    /// <summary>The shade of cream panels.</summary>
    public static readonly SKColor CreamShade = SKColor.Parse("#DDB888");

    /// <summary>What dims the game behind a popup, and the drop shadow under things.</summary>
    public static readonly SKColor Night = SKColor.Parse("#1E0C2C");

    private static readonly SKColor ShadeTint = new(135, 62, 105);
    private static readonly SKColor Sunlight = SKColor.Parse("#FFFBE6");

    /// <summary>A party's own colour.</summary>
    public static SKColor Of(Parties party) => party switch
    {
        Parties.Kamal => Mitron,
        Parties.Haath => Parivar,
        Parties.Jhaadu => Muffler,
        Parties.Others => Stree,
        _ => Locked,
    };

    public static SKColor Mix(SKColor from, SKColor to, float amount) => new(
        (byte)MathF.Round(from.Red + (to.Red - from.Red) * amount),
        (byte)MathF.Round(from.Green + (to.Green - from.Green) * amount),
        (byte)MathF.Round(from.Blue + (to.Blue - from.Blue) * amount),
        from.Alpha);

    /// <summary>The plum-tinted shade of a colour.</summary>
    public static SKColor Dark(SKColor colour, float amount = 0.26f)
    {
        var tinted = new SKColor((byte)(colour.Red * ShadeTint.Red / 255), (byte)(colour.Green * ShadeTint.Green / 255), (byte)(colour.Blue * ShadeTint.Blue / 255));
        return Mix(colour, tinted, Math.Min(1, amount * 1.45f));
    }

    /// <summary>The colour in sunlight.</summary>
    public static SKColor Lite(SKColor colour, float amount = 0.35f) => Mix(colour, Sunlight, amount);

    /// <summary>Ink on light colours, white on dark ones.</summary>
    public static SKColor TextOn(SKColor colour) => colour.Red + colour.Green + colour.Blue > 520 ? Ink : SKColors.White;
}
