/*
 * Checks three separate text helpers: a sentence built around a number, a protected setting and a
 * query parser. The protected text is enciphered here with the platform's own TripleDES, so the
 * reading code is checked against an independent writer.
 */
using System.Collections.Specialized;
using System.Security.Cryptography;
using System.Text;

namespace Kestra.Tests;

public class TextTests
{
    [Fact]
    public void ANumberIsFormattedOnlyWhenItChanges() => Launch.Engine(_ =>
    {
        var (text, formatted) = (new Text(), 0);
        var sentence = new FormatedText { text = text, format = "Got {0} ", trimFinalString = true };
        foreach (var number in new double[] { 0, 0, 12, 12 })
            sentence.SetNumber(number, value => $"{value}:{++formatted}");
        // Four calls run the formatter twice, once for 0 and once for 12, hence the 2. The
        // format's closing space is trimmed.
        Assert.Equal(("Got <color=#FFFFFFFF>12:2</color>", true), (text.Value, text.richText));
        sentence.SetText("");
        Assert.Equal("Got", text.Value);
    });

    [Fact]
    public void AProtectedTextIsDecipheredWithTheKeyFromTheSettingsAndChecked() => Launch.Engine(stage =>
    {
        const string key = "a key of 24 characters!!";
        Settings.Set(MString.KeySetting, key);
        using var cipher = TripleDES.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        var stored = Convert.ToBase64String(cipher.EncryptEcb("héllo"u8, PaddingMode.PKCS7));
        var setting = new MString { useEncryption = true, android = stored, originalAndroid = "other", iOS = "not base 64" };

        // The text deciphers well but differs from the plain one stored beside it, and that alone
        // must be refused.
        Assert.Equal("Invalid string", Assert.Throws<InvalidOperationException>(setting.GetString).Message);
        setting.originalAndroid = "héllo";
        Assert.Equal("héllo", setting.GetString());
        // Text that is not base 64 must end in a false result and a log entry, not an exception.
        Assert.False(setting.VerifyEncryption());
        Assert.Contains(stage.Entries, entry => entry.Message == "iOS encryption failed");
    });

    [Fact]
    public void AQueryIsSplitAndUnescaped()
    {
        var pairs = new NameValueCollection();
        QueryUtility.ParseQueryString("?a=1%202&b=x=y&loose", Encoding.UTF8, pairs);
        // Only the first equals sign splits a pair, and a part without one is filed under the null
        // key.
        Assert.Equal(("1 2", "x=y", "loose"), (pairs["a"], pairs["b"], pairs[null]));
    }
}
