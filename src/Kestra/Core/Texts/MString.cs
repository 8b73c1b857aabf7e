using System.Security.Cryptography;
using System.Text;

namespace Kestra;

/// <summary>A text setting with a value for each platform, stored plain or enciphered. The game reads the Android one.</summary>
public sealed class MString
{
    public const string KeySetting = "protectedText:key";

    private static string? encryptionKey;

    public string iOS = "", android = "", defaultValue = "";
    public bool useEncryption;

    /// <summary>What each value must decipher to.</summary>
    public string originalIOS = "", originalAndroid = "", originalDefaultValue = "";

    private string decryptedString = "";
    private bool isDecrypted;

    public MString() { }

    /// <summary>One plain value for every platform.</summary>
    public MString(string value) => iOS = android = defaultValue = value;

    public static implicit operator string(MString setting) => setting.GetString();

    public static string Decrypt(string encryptedString)
    {
        using var cipher = TripleDES.Create();
        cipher.Key = Encoding.UTF8.GetBytes(encryptionKey ??= Settings.Get(KeySetting));
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(encryptedString), PaddingMode.PKCS7));
    }

    /// <summary>Values are enciphered before they are shipped, never by the game.</summary>
    public static string Encrypt(string originalString) => throw new NotImplementedException();

    public string GetString()
    {
        if (!useEncryption)
            return android;
        if (!isDecrypted)
        {
            decryptedString = Decrypt(android);
            isDecrypted = decryptedString == originalAndroid;
        }
        return isDecrypted ? decryptedString : throw new InvalidOperationException("Invalid string");
    }

    public bool VerifyEncryption() =>
        !useEncryption
        || (Verify(iOS, originalIOS, "iOS encryption failed")
            && Verify(android, originalAndroid, "Android encryption failed")
            && Verify(defaultValue, originalDefaultValue, "DefaultValue encryption failed"));

    public void TryFillEncryptionFields() => VerifyEncryption();

    public void TrimAllValues()
    {
        if (!useEncryption)
            (iOS, android, defaultValue) = (iOS.Trim(), android.Trim(), defaultValue.Trim());
    }

    private static bool Verify(string encrypted, string original, string failure)
    {
        try
        {
            if (Decrypt(encrypted) == original)
                return true;
        }
        catch (Exception error) when (error is CryptographicException or FormatException or ArgumentException)
        {
            // What cannot be deciphered is a mismatch like any other.
        }
        Log.Warning(failure);
        return false;
    }
}
