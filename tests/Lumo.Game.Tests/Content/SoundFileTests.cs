/*
 * Checks the packaged WAV files against the sound list, then reads their samples to judge loudness
 * and how they begin and end.
 */
using System.Runtime.InteropServices;

namespace Lumo.Game.Tests;

public sealed class SoundFileTests
{
    private const int HeaderBytes = 44;

    private static readonly string[] LoopingMusic = ["LoginBGM", "LobbyBGM", "InGameBGM"];

    private static IEnumerable<string> Files => PackageFiles.List("audio").Where(path => path.EndsWith(".wav"));

    [Fact]
    public void EveryListedClipIsRenderedAndNoTwoAreTheSame()
    {
        var list = Json.Read<SoundDataSerializable>(PackageFiles.ReadText("ExcelTableData/SoundData/sound.json")!)!;
        (string Folder, IEnumerable<string>? Clips)[] groups =
            [("BGM", list.BGM), ("SFX/InGame", list.SfxInGame), ("SFX/UI", list.SfxUI), ("SFX/Lobby", list.SfxLobby)];

        // Both sides are sorted and compared whole, so an unlisted file fails just as a missing
        // one does.
        Assert.Equal(groups.SelectMany(group => group.Clips!.Select(clip => $"audio/{group.Folder}/{clip}.wav")).Order(), Files.Order());
        Assert.Distinct(Files.Select(path => Convert.ToHexString(System.Security.Cryptography.SHA1.HashData(PackageFiles.ReadBytes(path)!))));
    }

    [Fact]
    public void EveryClipIsAudibleUnclippedAndFreeOfClicksAtItsEnds() => Assert.All(Files, path =>
    {
        var bytes = PackageFiles.ReadBytes(path)!;
        var channels = BitConverter.ToInt16(bytes, 22);
        // Samples of the channels alternate, so taking every channels-th one leaves the left
        // channel.
        var left = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray().Where((_, i) => i % channels == 0).ToArray();
        var name = Path.GetFileNameWithoutExtension(path);
        // The peak must lie between about 1036 and 29204 of 32768. The cast to int matters because
        // the absolute value of -32768 does not fit a short. A silent clip gives minus infinity
        // and fails.
        Assert.InRange(20 * Math.Log10(left.Max(sample => Math.Abs((int)sample)) / 32768.0), -30, -1);

        if (LoopingMusic.Contains(name) || name.EndsWith("_loading") || name == "sfx_in_ambience")
        {
            // Pairs each of the last samples with its neighbour to find the largest normal step;
            // the jump from the end back to the start may not exceed it.
            var usualStep = left.TakeLast(2000).Zip(left.TakeLast(1999), (a, b) => Math.Abs(a - b)).Max();
            Assert.InRange(Math.Abs(left[^1] - left[0]), 0, usualStep);
            // Offset 24 holds the sample rate, so music must last at least 30 seconds.
            Assert.True(!LoopingMusic.Contains(name) || left.Length >= 30 * BitConverter.ToInt32(bytes, 24));
        }
        else
        {
            Assert.Equal((0, 0), (left[0], left[^1]));
        }
    });
}
