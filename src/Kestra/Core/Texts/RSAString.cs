/*
 * Builds an RSA object from the caller's key for each call, converts one buffer and disposes it.
 * Both directions run through WithKey, so callers must check for null.
 */
using System.Security.Cryptography;

namespace Kestra;

/// <summary>RSA on a buffer. A cryptographic failure is logged and gives no result.</summary>
public static class RSAString
{
    public static byte[]? RSAEncrypt(byte[] dataToEncrypt, RSAParameters keyInfo, bool doOAEPPadding) =>
        WithKey(keyInfo, rsa => rsa.Encrypt(dataToEncrypt, Padding(doOAEPPadding)));

    public static byte[]? RSADecrypt(byte[] dataToDecrypt, RSAParameters keyInfo, bool doOAEPPadding) =>
        WithKey(keyInfo, rsa => rsa.Decrypt(dataToDecrypt, Padding(doOAEPPadding)));

    /// <summary>
    /// Decryption must be given the same flag that encryption used.
    /// </summary>
    private static RSAEncryptionPadding Padding(bool oaep) => oaep ? RSAEncryptionPadding.OaepSHA1 : RSAEncryptionPadding.Pkcs1;

    private static byte[]? WithKey(RSAParameters keyInfo, Func<RSA, byte[]> convert)
    {
        // Importing the key is covered too, so a malformed key gives null; other exceptions, such
        // as ArgumentNullException for a null buffer, reach the caller.
        try
        {
            using var rsa = RSA.Create(keyInfo);
            return convert(rsa);
        }
        catch (CryptographicException error)
        {
            Log.Warning(error.Message);
            return null;
        }
    }
}
