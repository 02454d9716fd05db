using System.Text;

namespace Quillmar.Game.Data;

/// <summary>The frame around a stage file's text. Only this exact sequence is read: a file can never name a type to create.</summary>
public static class BinaryWrap
{
    private const byte EndOfStream = 0x0B;
    private const int LongestLengthPrefix = 5;

    private static ReadOnlySpan<byte> Head =>
    [
        0x00, // stream header
        0x01, 0x00, 0x00, 0x00, // root object 1
        0xFF, 0xFF, 0xFF, 0xFF, // header -1
        0x01, 0x00, 0x00, 0x00, // major version 1
        0x00, 0x00, 0x00, 0x00, // minor version 0
        0x06, // text object
        0x01, 0x00, 0x00, 0x00, // object 1
    ];

    public static byte[] Wrap(string text)
    {
        var content = Encoding.UTF8.GetBytes(text);
        var prefix = new List<byte>();
        var length = content.Length;
        for (; length >= 0x80; length >>= 7)
        {
            prefix.Add((byte)(length | 0x80));
        }

        return [.. Head, .. prefix, (byte)length, .. content, EndOfStream];
    }

    /// <summary>Null for anything but one wrapped text.</summary>
    public static string? Unwrap(ReadOnlySpan<byte> bytes)
    {
        if (!bytes.StartsWith(Head) || bytes[^1] != EndOfStream)
        {
            return null;
        }

        var body = bytes[Head.Length..^1];
        long length = 0;
        for (var i = 0; i < Math.Min(LongestLengthPrefix, body.Length); i++)
        {
            length |= (long)(body[i] & 0x7F) << (7 * i);
            if (body[i] < 0x80)
            {
                var content = body[(i + 1)..];
                return content.Length == length ? Encoding.UTF8.GetString(content) : null;
            }
        }

        return null;
    }
}
