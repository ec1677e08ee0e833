/*
 * Turns integer, boolean and string arrays into text and back. The leading tag byte names the
 * element type, so a decoder refuses another type's text instead of misreading it. TypedPrefs
 * stores what the encoders return and hands the stored text to the matching decoder, where null
 * means unusable and an empty array is a valid result.
 */
using System.Buffers.Binary;

namespace Zorvan.Game.State.Preferences;

/// <summary>
/// Arrays as the text in which they are stored: Base64 of a tag byte and the elements, little-endian.
/// Each decoder answers null for text that it cannot use.
/// </summary>
internal static class ArrayEncoding
{
    public const int LongestString = byte.MaxValue;

    private const byte IntegerTag = 1;
    private const byte BooleanTag = 2;
    private const byte StringTag = 3;
    private const int BooleanHeader = 1 + sizeof(int);
    private const char EndOfLengths = '|';

    // A block may hold fewer bits than its count says, so its length does not bound the count.
    private const int MostBooleans = 1 << 16;

    public static string Encode(IReadOnlyList<int> values)
    {
        var block = Block(IntegerTag, 1 + sizeof(int) * values.Count);
        for (var i = 0; i < values.Count; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1 + sizeof(int) * i), values[i]);
        }

        return Convert.ToBase64String(block);
    }

    public static string Encode(IReadOnlyList<bool> values)
    {
        // Rounds up to whole bytes: 10 values need (10 + 7) / 8 = 2 bytes after the 5-byte header.
        // The count is stored because the padding bits of the last byte look like false values.
        var block = Block(BooleanTag, BooleanHeader + (values.Count + 7) / 8);
        BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1), values.Count);
        for (var i = 0; i < values.Count; i++)
        {
            // Lowest bit first: value 10 goes to bit 2 of the second data byte. The OR relies on
            // Block returning zeroed bytes.
            block[BooleanHeader + i / 8] |= (byte)(values[i] ? 1 << (i % 8) : 0);
        }

        return Convert.ToBase64String(block);
    }

    /// <summary>
    /// Only the tag and the lengths are Base64; the characters follow as they are, so ["ab", "c"]
    /// becomes the bytes 3, 2, 1, then "|abc". One byte holds a length, so callers must keep to
    /// LongestString, as SetStringArray does.
    /// </summary>
    public static string Encode(IReadOnlyList<string> values) =>
        Convert.ToBase64String([StringTag, .. values.Select(value => (byte)value.Length)]) + EndOfLengths + string.Concat(values);

    public static int[]? DecodeIntegers(string text) =>
        FromBase64(text) is [IntegerTag, .. var body] && body.Length % sizeof(int) == 0
            ? [.. body.Chunk(sizeof(int)).Select(bytes => BinaryPrimitives.ReadInt32LittleEndian(bytes))]
            : null;

    public static bool[]? DecodeBooleans(string text)
    {
        if (FromBase64(text) is not [BooleanTag, _, _, _, _, .. var bits] block)
        {
            return null;
        }

        var count = BinaryPrimitives.ReadInt32LittleEndian(block.AsSpan(1));
        // Bits beyond the end of the block read as false. The 8L keeps the product from
        // overflowing an int.
        return count < 0 || count > Math.Max(MostBooleans, bits.Length * 8L)
            ? null
            : [.. Enumerable.Range(0, count).Select(i => ((bits.ElementAtOrDefault(i / 8) >> (i % 8)) & 1) == 1)];
    }

    public static string[]? DecodeStrings(string text)
    {
        // Splits at the first separator only. Base64 has no '|', so any later one belongs to the
        // strings.
        if (text.Split(EndOfLengths, 2) is not [var header, var joined]
            || FromBase64(header) is not [StringTag, .. var lengths]
            || lengths.Sum(length => length) > joined.Length)
        {
            return null;
        }

        var values = new string[lengths.Length];
        for (int i = 0, start = 0; i < values.Length; start += lengths[i++])
        {
            values[i] = joined.Substring(start, lengths[i]);
        }

        return values;
    }

    public static bool IsAnyArray(string text) => ((Array?)DecodeIntegers(text) ?? (Array?)DecodeBooleans(text) ?? DecodeStrings(text)) is not null;

    private static byte[] Block(byte tag, int length) => [tag, .. new byte[length - 1]];

    private static byte[] FromBase64(string text)
    {
        // Base64 decodes to fewer bytes than it has characters, so this buffer is big enough.
        // Invalid text gives an empty array, which has no tag and so fails every decoder's
        // pattern.
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length) ? bytes[..length] : [];
    }
}
