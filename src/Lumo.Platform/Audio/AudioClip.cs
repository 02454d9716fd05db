/*
 * Reads the header of a wave file and later serves stretches of its samples. Load and FromFile are
 * the ways in: the private constructor checks the format and notes where the samples begin, and
 * any mismatch is thrown by Require and turned into a null by FromFile. ReadSamples opens the file
 * anew on each call, so no handle stays open between reads, but the file must stay in place.
 */
using System.Text;

namespace Lumo.Platform;

/// <summary>A sound in a 16-bit PCM wave file. Only its header is kept in memory: the samples stream from disk as they play.</summary>
public sealed class AudioClip
{
    private readonly string _file;
    private readonly long _samplesOffset;

    private AudioClip(string file, BinaryReader reader)
    {
        _file = file;
        Name = Path.GetFileNameWithoutExtension(file);
        var stream = reader.BaseStream;
        Require(ReadTag(reader) == "RIFF" && reader.ReadUInt32() > 0 && ReadTag(reader) == "WAVE");

        SeekChunk(reader, "fmt ");
        // Format code 1 is uncompressed PCM.
        Require(reader.ReadInt16() == 1);
        Channels = reader.ReadInt16();
        SampleRate = reader.ReadInt32();
        // Skips the byte rate and the block size to reach the bits per sample.
        stream.Position += sizeof(int) + sizeof(short);
        // Channels must be checked before ByteCount is worked out, since a count of 0 would make
        // BytesPerFrame a zero divisor.
        Require(reader.ReadInt16() == 16 && Channels is 1 or 2 && SampleRate > 0);

        var size = SeekChunk(reader, "data");
        _samplesOffset = stream.Position;
        // A cut-off file can declare more than it holds, so the smaller size counts, rounded down
        // to whole frames: 1003 bytes of stereo, at 4 a frame, become 1000.
        ByteCount = Math.Min(size, stream.Length - _samplesOffset) / BytesPerFrame * BytesPerFrame;
        Require(ByteCount > 0);
    }

    /// <summary>The file's name, without folder and extension.</summary>
    public string Name { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)ByteCount / BytesPerSecond;

    internal long ByteCount { get; }

    internal int BytesPerSecond => SampleRate * BytesPerFrame;

    private int BytesPerFrame => Channels * sizeof(short);

    /// <summary>The packaged clip audio/<paramref name="path"/>.wav, or null.</summary>
    public static AudioClip? Load(string path) => PackageFiles.Locate($"audio/{path}.wav") is { } file ? FromFile(file) : null;

    /// <summary>Null, with a warning, when the file is not a clip.</summary>
    public static AudioClip? FromFile(string file)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            return new AudioClip(file, reader);
        }
        catch (Exception cause) when (cause is IOException or InvalidDataException)
        {
            // A file that ends too early lands here too, as EndOfStreamException is an
            // IOException.
            Logbook.Warning($"{file} cannot be played: {cause.Message}");
            return null;
        }
    }

    /// <summary>
    /// The offset counts in bytes from the first sample. Whatever the file cannot fill is zeroed,
    /// which is silence in 16-bit PCM.
    /// </summary>
    internal void ReadSamples(long offset, Span<byte> samples)
    {
        using var handle = File.OpenHandle(_file);
        samples[RandomAccess.Read(handle, samples, _samplesOffset + offset)..].Clear();
    }

    private static string ReadTag(BinaryReader reader) => Encoding.ASCII.GetString(reader.ReadBytes(4));

    private static long SeekChunk(BinaryReader reader, string tag)
    {
        // Chunks begin after the 12 bytes of RIFF tag, size and WAVE tag. Each search starts there
        // again, so the order of the chunks does not matter. A missing chunk ends the loop by
        // ReadUInt32 throwing at the end of the file.
        reader.BaseStream.Position = 12;
        while (true)
        {
            var isWanted = ReadTag(reader) == tag;
            long size = reader.ReadUInt32();
            if (isWanted)
            {
                return size;
            }

            // Chunks are padded to an even length: a size of 5 skips 6 bytes.
            reader.BaseStream.Position += size + (size & 1);
        }
    }

    private static void Require(bool condition)
    {
        if (!condition)
        {
            throw new InvalidDataException("It is not a mono or stereo wave file with 16-bit PCM samples.");
        }
    }
}
