/*
 * Turns a text into UTF-8 bytes, gzip and then Base64, and back through the same steps in reverse.
 * The two methods share no state, and what CompressToString returns is what DecompressToString
 * takes.
 */
using System.IO.Compression;
using System.Text;

namespace KESTIL;

/// <summary>Packs long texts as Base64 of gzip. A damaged text throws.</summary>
public static class TZip
{
    // Given no data, GZipStream writes nothing at all, which is no gzip stream.
    private const string PackedEmptyText = "H4sIAAAAAAAAAwMAAAAAAAAAAAA=";

    public static string CompressToString(string jsonData)
    {
        Logbook.Info("[TZip] CompressToString() jsonData : " + jsonData);
        var bytes = Encoding.UTF8.GetBytes(jsonData);
        Logbook.Info("[TZip] compressToString() originData : " + bytes);
        Logbook.Info("[TZip] compressToString() originDataLength : " + bytes.Length);

        using var packed = new MemoryStream();
        // Disposed before the buffer is read, because gzip writes its last block and trailer only
        // on closing. ToArray still works on the MemoryStream that this closes too.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
        {
            gzip.Write(bytes);
        }

        var text = bytes.Length == 0 ? PackedEmptyText : Convert.ToBase64String(packed.ToArray());
        // Counts Base64 characters, 4 for every 3 packed bytes, not the bytes themselves.
        Logbook.Info("[TZip] compressToString() compDataLength : " + text.Length);
        return text;
    }

    public static string DecompressToString(string compString)
    {
        // Bad Base64 throws a FormatException here; bytes that are not gzip throw only when
        // ReadToEnd pulls them through.
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(compString)), CompressionMode.Decompress);
        using var reader = new StreamReader(gzip, Encoding.UTF8);
        var text = reader.ReadToEnd();
        Logbook.Info("[TZip] decompressToString () result : " + text);
        return text;
    }
}
