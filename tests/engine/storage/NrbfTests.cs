/*
 * Checks NrbfWriter and NrbfReader against each other and against the platform's own decoder, for
 * trees of object and string arrays. The reader may answer bad input only with
 * InvalidDataException, which is tried with handmade streams and with random edits to a sound one.
 */
using System.Formats.Nrbf;
using CsCheck;

namespace Vorn.Engine.Tests;

public sealed class NrbfTests
{
    const string Header = "00 01000000 FFFFFFFF 01000000 00000000";

    /// <summary>
    /// Holds nulls at both levels, an empty string, letters outside ASCII, and a string of 300
    /// characters, whose length no longer fits in one byte of the prefix.
    /// </summary>
    static readonly object?[] Tree =
        [new[] { "key", "ключ", null }, new object?[] { new[] { new string('x', 300), "" }, null, "text" }];

    [Fact]
    public void A_tree_is_written_as_the_standard_decoder_expects_and_read_back_equal()
    {
        var bytes = NrbfWriter.Write(Tree);

        var root = Assert.IsAssignableFrom<SZArrayRecord<SerializationRecord>>(NrbfDecoder.Decode(new MemoryStream(bytes)));
        Assert.Equal(Tree[0], Assert.IsAssignableFrom<SZArrayRecord<string>>(root.GetArray()[0]).GetArray());
        var read = Assert.IsType<object?[]>(NrbfReader.Read(bytes));
        Assert.Equal(Tree, read);
        // The comparison above goes by elements, so the type of the inner array needs its own
        // check.
        Assert.IsType<string[]>(read[0]);
    }

    [Theory]
    [InlineData("0C 02000000 014C 05 01000000 044576696C 00000000 02000000")] // An object of class Evil, in library L.
    [InlineData("10 01000000 01000000 09 01000000")] // An array that holds itself.
    [InlineData("10 01000000 0000007F 0E 0000007F")] // Two billion nulls.
    [InlineData("10 01000000 01000000 09 05000000")] // A reference to nothing.
    public void A_hostile_stream_is_refused(string records) => Assert.Throws<InvalidDataException>(() =>
        NrbfReader.Read(Convert.FromHexString($"{Header} {records} 0B".Replace(" ", ""))));

    [Fact]
    public void A_mangled_stream_is_read_or_refused_and_nothing_else()
    {
        var sound = NrbfWriter.Write(new object[] { new[] { "a", "b" }, new object[] { new[] { "c", "d" } } });
        // Each case changes one to four bytes. Half of the new values come from 0 to 22, because
        // small numbers would be rare among free bytes.
        var changes = Gen.Select(Gen.Int[0, sound.Length - 1], Gen.OneOf(Gen.Byte, Gen.Byte[0, 22])).Array[1, 4];

        changes.Sample(edits =>
        {
            // Copied for each case, so that edits don't add up. An edit may also write the value
            // already there, which is why a successful read is allowed.
            byte[] bytes = [.. sound];
            foreach (var (at, value) in edits)
                bytes[at] = value;
            var error = Record.Exception(() => NrbfReader.Read(bytes));
            Assert.True(error is null or InvalidDataException, error?.ToString());
        }, iter: 20_000, threads: 1);
    }
}
