using System.Security.Cryptography;
using System.Text;

namespace Quillmar.Game.Data;

/// <summary>
/// The cipher of what is stored on the device: AES-256 under the setting StoredDataKey. The mode is ECB because equal texts must
/// give equal results: the stage files are named by their cipher text.
/// </summary>
public static class GameDataAsist
{
    public const string KeySetting = "StoredDataKey";
    private const int KeyLength = 32;

    public static string EncryptString(string toEncrypt) => Convert.ToBase64String(EncryptBytes(Encoding.UTF8.GetBytes(toEncrypt)));

    /// <summary>Empty for an empty text, null for anything that is not our cipher text.</summary>
    public static string? DecryptString(string? toDecrypt)
    {
        if (string.IsNullOrEmpty(toDecrypt))
        {
            return "";
        }

        var cipher = new byte[toDecrypt.Length];
        return toDecrypt.Length % 4 == 0
            && toDecrypt.AsSpan().IndexOfAny(" \t\r\n") < 0
            && Convert.TryFromBase64String(toDecrypt, cipher, out var length)
            && DecryptBytes(cipher[..length]) is { } plain
            ? Encoding.UTF8.GetString(plain)
            : null;
    }

    public static byte[] EncryptBytes(byte[] toEncryptArray)
    {
        using var aes = CreateCipher();
        return aes.EncryptEcb(toEncryptArray, PaddingMode.PKCS7);
    }

    public static byte[]? DecryptBytes(byte[] toEncryptArray)
    {
        using var aes = CreateCipher();
        try
        {
            return aes.DecryptEcb(toEncryptArray, PaddingMode.PKCS7);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    /// <summary>Writes a wrapped text into the data folder. A failed write leaves the old file whole.</summary>
    public static bool BinarySerialize(string t, string filePath) => TryWriteFile(filePath, BinaryWrap.Wrap(t));

    /// <summary>Null when the file is missing, unreadable or no wrapped text.</summary>
    public static string? BinaryDeserialize(string filePath)
    {
        try
        {
            return BinaryWrap.Unwrap(DataFolder.ReadBytes(filePath));
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    internal static bool TryWriteFile(string filePath, byte[] bytes)
    {
        try
        {
            DataFolder.WriteBytes(filePath, bytes);
            return true;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static Aes CreateCipher()
    {
        var key = Encoding.UTF8.GetBytes(Settings.Get(KeySetting));
        if (key.Length != KeyLength)
        {
            throw new HostException($"The setting {KeySetting} must be {KeyLength} ASCII characters long.");
        }

        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
