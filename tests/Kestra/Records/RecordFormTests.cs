/*
 * Checks the byte forms of a record: the cipher, the JSON text and the binary form. Fixed vectors
 * hold the cipher still, round trips show that text and missing fields survive, and altered bytes
 * show how the binary reader refuses input. The nested types stand in for records that Diary must
 * be read from, or must not be.
 */
using System.Text;

namespace Kestra.Tests;

public class RecordFormTests
{
    // Worked out apart from the game, from SHA-1 and the openssl command line.
    [Theory]
    [InlineData("pässword", "54FCECF59609B06FA13D7D153EF3F2399F5B5C06675AF9FA5B042475AE2C0AE7")]
    [InlineData("", "CCDFD4FE71D72EF1429397C02C8949750854F048F2F560CF4AB42D5C40B79BDE")]
    public void TheCipherNeverChanges(string password, string cipher)
    {
        // The result may depend on nothing but the text and the password, because records already
        // on disk must stay readable.
        Assert.Equal(cipher, Convert.ToHexString(SimpleEncryption.Encrypt("sixteen byte txt"u8.ToArray(), password)));
        Assert.Equal("sixteen byte txt"u8.ToArray(), SimpleEncryption.Decrypt(Convert.FromHexString(cipher), password));
    }

    [Fact]
    public void JsonIsCompactAsciiAndKeepsEveryCharacter()
    {
        var bytes = JSONSerializationHelper.Serialize(new Diary { owner = "Zoë 🧱" });
        // The brick lies outside the 16-bit range and so becomes two escapes. ASCII decoding would
        // turn any raw byte above 127 into a question mark and fail the comparison.
        Assert.Equal("""{"owner":"Zo\u00EB \uD83E\uDDF1","pages":[1]}""", Encoding.ASCII.GetString(bytes));
        Assert.Equal("Zoë 🧱", JSONSerializationHelper.Deserialize<Diary>(bytes)!.owner);
    }

    [Theory]
    [InlineData(FileFormat.Binary)]
    [InlineData(FileFormat.JSON)]
    public void ARecordMayGainAndLoseFieldsBetweenVersions(FileFormat format)
    {
        // The older record has stickers, which must be skipped, and lacks pages, which must keep
        // the initial [1].
        var diary = SerializationHelper.Deserialize<Diary>(SerializationHelper.Serialize(new Older.Diary(), format), format)!;
        Assert.Equal("Ada", diary.owner);
        Assert.Equal([1], diary.pages);
    }

    [Fact]
    public void TheBinaryFormNeverCreatesTheTypeThatAFileNames()
    {
        var bytes = BinarySerializationHelper.Serialize(new Trap());
        Assert.Throws<InvalidCastException>(() => BinarySerializationHelper.Deserialize<Diary>(bytes));
        // The one creation is the test's own; a second would mean that the reader had built a Trap
        // before refusing it.
        Assert.Equal(1, Trap.CreatedCount);
    }

    [Fact]
    public void NoiseAfterAGoodStartIsRefusedAsDamage()
    {
        // The fixed seed makes a failing round repeatable.
        var (whole, random) = (BinarySerializationHelper.Serialize(new Diary { pages = [1, 2, 3] }), new Random(1));
        for (var round = 0; round < 2000; round++)
        {
            var bytes = new byte[whole.Length + 16];
            random.NextBytes(bytes);
            // At least six good bytes stay, one more than the type name has letters. A wrong name
            // is refused with InvalidCastException, as for Trap, and this test is about damage
            // further on.
            whole.AsSpan(0, random.Next("Diary".Length + 1, whole.Length)).CopyTo(bytes);
            // Noise can happen to be well formed; what matters is that nothing else is ever thrown.
            if (Record.Exception(() => BinarySerializationHelper.Deserialize<Diary>(bytes)) is { } error)
                Assert.IsType<InvalidDataException>(error);
        }
    }

    private sealed class Trap
    {
        public string owner = "";

        public Trap() => CreatedCount++;

        public static int CreatedCount { get; private set; }
    }

    private static class Older
    {
        public sealed class Diary
        {
            public List<double> stickers = [0.5];
            public string owner = "Ada";
        }
    }
}
