using System.Security.Cryptography;
using System.Text;
using Crownfall.Engine;

namespace Crownfall.Data;

public static partial class SecurityPrefs
{
    const int keySize = 256;
    const int blockSize = 128;
    const int _hashLen = 32;
    const int derivationIterations = 1000;

    // Derived once per process from the secrets, at the first use.
    static string? _saltForKey;
    static byte[] _keys = [];
    static byte[] _iv = [];

    /// <summary>The preference-store key a value's name is stored under.</summary>
    internal static string StoredKey(string key)
    {
        Initialise();
        return MakeHash(key + _saltForKey);
    }

    static void SetSecurityValue(string key, string value) =>
        PlayerPrefs.SetString(StoredKey(key), Encrypt(value + MakeHash(value)));

    /// <summary>The value's text, or the empty text when it is absent or fails its check.</summary>
    static string GetSecurityValue(string key)
    {
        var stored = PlayerPrefs.GetString(StoredKey(key));
        if (stored.Length == 0) return "";
        // An entry that is not ours (bad Base64, bad padding) counts as absent like a bad tag.
        if (Decrypt(stored) is not { Length: >= _hashLen } plain) return "";
        var value = plain[..^_hashLen];
        return string.Equals(MakeHash(value), plain[^_hashLen..], StringComparison.Ordinal) ? value : "";
    }

    internal static string MakeHash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    internal static string Encrypt(string text)
    {
        using var aes = Cipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), _iv, PaddingMode.PKCS7));
    }

    /// <summary>The text of a stored entry; null when it is not Base64 or does not decipher.</summary>
    static string? Decrypt(string base64)
    {
        var buffer = new byte[base64.Length];
        if (!Convert.TryFromBase64String(base64, buffer, out var length)) return null;
        using var aes = Cipher();
        try
        {
            return Encoding.UTF8.GetString(aes.DecryptCbc(buffer.AsSpan(0, length), _iv, PaddingMode.PKCS7));
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    static Aes Cipher()
    {
        var aes = Aes.Create();
        aes.KeySize = keySize;
        aes.BlockSize = blockSize;
        aes.Key = _keys;
        return aes;
    }

    static void Initialise()
    {
        if (_saltForKey is not null) return;
        var secrets = PrefsSecrets.Shipped();
        var salt = secrets.DerivationSalt;
        var keySalt = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(secrets.KeySaltPassword), salt, derivationIterations, HashAlgorithmName.SHA1, blockSize / 8);
        // Key and initialisation vector are consecutive parts of one derived stream.
        var stream = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(secrets.CipherPassword), salt, derivationIterations, HashAlgorithmName.SHA1, (keySize + blockSize) / 8);
        _keys = stream[..(keySize / 8)];
        _iv = stream[(keySize / 8)..];
        _saltForKey = Convert.ToBase64String(keySalt);
    }
}
