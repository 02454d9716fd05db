using System.Runtime.InteropServices;

namespace Lumo.Tests;

/// <summary>Writes mono wave files, with an odd-sized chunk before the samples as sound editors leave them.</summary>
public static class WaveFile
{
    public static void Write(string file, int sampleRate, short[] samples)
    {
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(46 + bytes.Length);
        writer.Write("WAVEfmt \x10\0\0\0\x01\0\x01\0"u8);
        writer.Write(sampleRate);
        writer.Write(sampleRate * sizeof(short));
        writer.Write("\x02\0\x10\0note\x01\0\0\0!\0data"u8);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }
}
