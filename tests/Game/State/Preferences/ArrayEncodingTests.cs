/*
 * Pins the stored text of integer, boolean and string arrays and of times, and what the readers
 * make of damaged text. The tests write through Prefs, compare the raw string under one shared
 * key, then read the value back. Some run under several cultures, which InCulture sets for every
 * thread, so the class belongs to the collection that runs by itself.
 */
using System.Globalization;

namespace Zorvan.Tests.Game.State.Preferences;

/// <summary>Arrays as players' devices have stored them: the text is fixed byte for byte.</summary>
[Collection(Alone.Name)]
public sealed class ArrayEncodingTests : IDisposable
{
    private const string Key = "array";

    private readonly Run _run = new(new Machine { Files = new MemoryFiles() });

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The cultures differ in number format and letter case, neither of which may reach the stored
    /// text.
    /// </summary>
    public static TheoryData<string> Cultures => ["", "de-DE", "tr-TR"];

    [Theory]
    [MemberData(nameof(Cultures))]
    public void WorkedValuesAreWrittenAndReadBackExactly(string culture)
    {
        using var _ = new InCulture(culture);
        AssertStored("AQ==", () => Prefs.SetIntArray(Key, []), () => Assert.Empty(Prefs.GetIntArray(Key)));
        AssertStored("AQEAAAACAAAA", () => Prefs.SetIntArray(Key, [1, 2]), () => Assert.Equal([1, 2], Prefs.GetIntArray(Key)));
        AssertStored("Af////8=", () => Prefs.SetIntArray(Key, [-1]), () => Assert.Equal([-1], Prefs.GetIntArray(Key)));
        AssertStored("AgMAAAAF", () => Prefs.SetBoolArray(Key, [true, false, true]), () => Assert.Equal([true, false, true], Prefs.GetBoolArray(Key)));
        AssertStored("AgAAAAA=", () => Prefs.SetBoolArray(Key, []), () => Assert.Empty(Prefs.GetBoolArray(Key)));
        AssertStored("AwIB|abc", () => Prefs.SetStringArray(Key, ["ab", "c"]), () => Assert.Equal(["ab", "c"], Prefs.GetStringArray(Key)));
        AssertStored("Aw==|", () => Prefs.SetStringArray(Key, []), () => Assert.Empty(Prefs.GetStringArray(Key)));
        // A bar inside a text is harmless: the header before the first bar holds the lengths, and
        // the texts after it are cut by length, not at bars.
        AssertStored("AwMC|a|bcd", () => Prefs.SetStringArray(Key, ["a|b", "cd"]), () => Assert.Equal(["a|b", "cd"], Prefs.GetStringArray(Key)));
    }

    [Fact]
    public void ABadStringArrayWriteStoresNothing()
    {
        Prefs.SetStringArray(Key, ["kept"]);
        var longest = new string('x', 255);
        // 255 characters is the longest text accepted; one more makes the write below fail.
        Assert.True(Prefs.SetStringArray("longest", [longest]));
        Assert.Equal([longest], Prefs.GetStringArray("longest"));

        // One bad element refuses the whole array, even after a good one, and the earlier value
        // stays.
        Assert.False(Prefs.SetStringArray(Key, ["fine", longest + "x"]));
        Assert.False(Prefs.SetStringArray(Key, ["fine", null]));
        Assert.Equal(["kept"], Prefs.GetStringArray(Key));
    }

    [Theory]
    [InlineData("not base64 at all!")] // integers
    [InlineData("AgAAAAAAAAAAAA==")] // a boolean array read as integers
    [InlineData("AQAAAAAA")] // tag and five bytes
    [InlineData("Ag==")] // booleans without their count
    [InlineData("Av////8=")] // booleans counting -1
    [InlineData("Av///38=")] // booleans counting two thousand million
    [InlineData("AwMC|ab")] // strings that run past the end
    [InlineData("AQ==|")] // integers' tag before the bar
    [InlineData("Aw")] // no bar
    [InlineData("%%%|abc")] // a header that is not Base64
    public void AMalformedArrayReadsAsEmpty(string stored)
    {
        Prefs.SetString(Key, stored);
        // All three readers try each row, so text damaged for one type must not pass as another.
        // They return an empty array instead of throwing, and leave the stored text as it was.
        Assert.Empty(Prefs.GetIntArray(Key));
        Assert.Empty(Prefs.GetBoolArray(Key));
        Assert.Empty(Prefs.GetStringArray(Key));
        Assert.Equal(stored, Prefs.GetString(Key));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void OnlyAStoredOneIsTrue(int? stored, bool read)
    {
        if (stored is { } value)
        {
            Prefs.SetInt(Key, value);
        }

        Assert.Equal(read, Prefs.GetBool(Key));
        // The fallback applies when nothing is stored. A stored 0 or 2 reads as false even with a
        // fallback of true.
        Assert.Equal(read || stored is null, Prefs.GetBool(Key, fallback: true));
    }

    /// <summary>
    /// Plain digits within the range of a 64-bit integer are needed: the row of twenty nines
    /// overflows it, and a sign, comma or exponent is refused.
    /// </summary>
    [Theory]
    [InlineData("638768100000000000", true)]
    [InlineData("", false)]
    [InlineData("yesterday", false)]
    [InlineData("-5", false)]
    [InlineData("99999999999999999999", false)]
    [InlineData("6,387681E+17", false)]
    public void AStoredTimeThatDoesNotParseIsAbsent(string stored, bool parses)
    {
        Prefs.SetString(Key, stored);
        Assert.Equal(parses, Prefs.GetTime(Key) is not null);
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void TimesAreDecimalTicks(string culture)
    {
        using var _ = new InCulture(culture);
        var time = new DateTime(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc);
        Prefs.SetTime(Key, time);
        // The expected text is built with the invariant culture, so a culture-dependent write
        // would differ from it.
        Assert.Equal(time.Ticks.ToString(CultureInfo.InvariantCulture), Prefs.GetString(Key));
        Assert.Equal(time, Prefs.GetTime(Key));
    }

    /// <summary>
    /// Every call reuses the same key, so each write also has to replace the value, and sometimes
    /// the array type, left by the one before.
    /// </summary>
    private static void AssertStored(string text, Action write, Action readBack)
    {
        write();
        Assert.Equal(text, Prefs.GetString(Key));
        readBack();
    }
}
