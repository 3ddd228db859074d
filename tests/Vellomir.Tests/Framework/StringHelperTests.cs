/*
 * Checks text masking, which encrypts in blocks and writes the result as Base64, and the helpers
 * that read and write hex, integer lists and joined texts. Masking is tested by round trips and by
 * the lengths and exceptions that show its format; the other helpers are tested with literal
 * inputs and results.
 */
using System.Security.Cryptography;
using Utility;

namespace Vellomir.Tests.Framework;

public sealed class StringHelperTests
{
    /// <summary>
    /// Padding always adds at least one byte. Sixteen letters therefore need a second block, and 32
    /// bytes make 44 Base64 characters. The six Chinese characters are 18 bytes in UTF-8 and need
    /// two blocks as well, while "42" fits in one block of 16 bytes, or 24 characters.
    /// </summary>
    [Theory]
    [InlineData("", 24)]
    [InlineData("sixteen letters!", 44)]
    [InlineData("听荷阁的灵石", 44)]
    [InlineData("42", 24)]
    public void A_masked_text_reads_back_as_it_was_in_whole_blocks(string text, int base64Length)
    {
        using var game = new Headless();
        var encoded = StringHelper.Encode(text);
        Assert.Equal(base64Length, encoded.Length);
        Assert.NotEqual(text, encoded);
        Assert.Equal(text, StringHelper.Uncode(encoded));
    }

    [Fact]
    public void Numbers_are_masked_as_their_decimal_text_and_a_text_that_is_no_number_reads_as_zero()
    {
        using var game = new Headless();
        // Comparing two encodings works only because the same text gives the same result each
        // time.
        Assert.Equal(StringHelper.Encode("42"), StringHelper.Encode(42));
        Assert.Equal(StringHelper.Encode("-7"), StringHelper.Encode(-7L));
        Assert.Equal(42, StringHelper.UncodeInt(StringHelper.Encode(42)));
        Assert.Equal(
            18446744073709551615UL.ToString(),
            StringHelper.Uncode(StringHelper.Encode(ulong.MaxValue))
        );
        Assert.Equal(1.5, StringHelper.UncodeFloat(StringHelper.Encode("1.5")));
        // Text that cannot be parsed gives 0 and no exception, so a caller cannot tell it from a
        // masked zero.
        Assert.Equal(0, StringHelper.UncodeInt(StringHelper.Encode("四十二")));
        Assert.Equal(0, StringHelper.UncodeDouble(StringHelper.Encode("")));
    }

    [Fact]
    public void A_text_the_encoder_did_not_make_fails_to_decode()
    {
        using var game = new Headless();
        Assert.Throws<FormatException>(() => StringHelper.Uncode("not base64!"));
        // Well-formed Base64 of eight bytes: not a whole block of the cipher.
        Assert.Throws<CryptographicException>(() => StringHelper.Uncode("AAAAAAAAAAA="));
    }

    [Fact]
    public void Hex_integer_lists_and_joins_read_and_write_as_their_texts_say()
    {
        // Each pair of digits is one byte, in either case: 0a is 10 and FF is 255.
        Assert.Equal([10, 255], StringHelper.HexToBytes("0aFF"));
        Assert.Empty(StringHelper.HexToBytes(""));
        var odd = Assert.Throws<ArgumentException>(() => StringHelper.HexToBytes("abc"));
        Assert.Equal("The binary key cannot have an odd number of digits: abc", odd.Message);
        Assert.Throws<FormatException>(() => StringHelper.HexToBytes("zz"));

        Assert.Equal([1, 2, 3], StringHelper.ToIntList("1;2;3", ';'));
        // Blanks around an item and a leading sign are accepted, but an empty item is not, even
        // after a last separator.
        Assert.Equal([-4, 5], StringHelper.ToIntArray(" -4 , +5", ','));
        Assert.Throws<FormatException>(() => StringHelper.ToIntArray("1,,2", ','));
        Assert.Throws<FormatException>(() => StringHelper.ToIntArray("1,2,", ','));

        Assert.Equal("a,b", StringHelper.ArrayToString(["a", "b"], ','));
        // ListToString leaves a separator at the end and ArrayToString does not. A joined list of
        // integers such as "1,2," is thus refused by ToIntArray.
        Assert.Equal("a,b,", StringHelper.ListToString(["a", "b"], ','));
        Assert.Equal("", StringHelper.ListToString(new List<int>(), ','));
        // Asks for the same string object, not just an equal one, so the text of a number is kept
        // and reused.
        Assert.Same(StringHelper.IntToString(1234), StringHelper.IntToString(1234));
    }
}
