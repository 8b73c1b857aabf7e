using System.Security.Cryptography;

namespace Kestra;

/// <summary>AES-256-CBC under a password. Saved games depend on every detail of it, the key derivation included.</summary>
public static class SimpleEncryption
{
    public static byte[] Encrypt(byte[] clearData, string Password)
    {
        var (key, iv) = Derive(Password);
        return Encrypt(clearData, key, iv);
    }

    public static byte[] Decrypt(byte[] cipherData, string Password)
    {
        var (key, iv) = Derive(Password);
        return Decrypt(cipherData, key, iv);
    }

    public static byte[] Encrypt(byte[] clearData, byte[] Key, byte[] IV)
    {
        using var aes = Aes.Create();
        aes.Key = Key;
        return aes.EncryptCbc(clearData, IV);
    }

    public static byte[] Decrypt(byte[] cipherData, byte[] Key, byte[] IV)
    {
        using var aes = Aes.Create();
        aes.Key = Key;
        return aes.DecryptCbc(cipherData, IV);
    }

    private static (byte[] Key, byte[] IV) Derive(string password)
    {
        // Two requests, in this order: one request for 48 bytes gives a different IV.
        using var derivation = new PasswordDeriveBytes(password, "Tallow Crumbs"u8.ToArray());
        return (derivation.GetBytes(32), derivation.GetBytes(16));
    }
}
