using System.Security.Cryptography;
using System.Text;

/// <summary>The servers' addresses and the payload cipher of the game-server protocol.</summary>
public static class HTTPAsist
{
    private const int IVLength = 16;
    private const int KeyLength = 32;
    private const string IVAlphabet = "abcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>The game server's base address, ending with a slash.</summary>
    public static string ServerUri => Settings.Get(nameof(ServerUri)).TrimEnd('/') + "/";

    public static string OperationServerUri => Address(nameof(OperationServerUri));

    public static string CDNUri => Address(nameof(CDNUri));

    public static string GeolocationUri => Address(nameof(GeolocationUri));

    /// <summary>The whole address of the campaign trigger.</summary>
    public static string BrazeUri => Address(nameof(BrazeUri));

    private static byte[] PKey => Encoding.UTF8.GetBytes(Settings.Get("PayloadKey")) is { Length: KeyLength } key
        ? key
        : throw new CryptographicException($"The setting PayloadKey must be {KeyLength} characters long.");

    /// <summary>An address from the settings, where "{server}" stands for the game server's.</summary>
    public static string Address(string setting) => Settings.Get(setting).Replace("{server}", ServerUri, StringComparison.Ordinal);

    /// <summary>The envelope of a message: its vector and AES-256-CBC cipher text in Base64. Null when the key is unusable.</summary>
    public static string? EncryptString(string message)
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = PKey;
            var iv = Encoding.UTF8.GetBytes(MakeRandomIVString());
            return MakeJsonFromBody(Convert.ToBase64String([.. iv, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(message), iv)]));
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    /// <summary>The message in an envelope, or null for anything else.</summary>
    public static string? Decrypt(string cipherData)
    {
        if (!cipherData.StartsWith('{') || !Json.TryRead<Body>(cipherData, out var body))
        {
            return null;
        }

        try
        {
            using var aes = Aes.Create();
            aes.Key = PKey;
            var payload = Convert.FromBase64String(body.data).AsSpan();
            return payload.Length > IVLength ? Encoding.UTF8.GetString(aes.DecryptCbc(payload[IVLength..], payload[..IVLength])) : null;
        }
        catch (Exception cause) when (cause is FormatException or CryptographicException)
        {
            return null;
        }
    }

    public static string MakeRandomIVString() => RandomNumberGenerator.GetString(IVAlphabet, IVLength);

    public static string MakeJsonFromBody(string base64Data) => Json.Write(new Body { data = base64Data });

    /// <summary>The envelope.</summary>
    public sealed class Body
    {
        public string data = "";
    }
}
