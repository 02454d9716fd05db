/*
 * Renders the scores to WAV files in parallel and skips those already in the package while the
 * stamp still matches. The stamp is written last, so an interrupted run leaves the old one and the
 * next run renders again.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Lumo.Synth;

namespace Lumo.Packer;

/// <summary>Renders the sounds, unless neither their sources nor the synthesiser have changed since the last time.</summary>
public static class SoundPacker
{
    private const string StampPath = "audio/rendered-from";

    public static void Pack(string folder, PackageWriter package)
    {
        var sources = string.Concat(ScoreReader.Files(folder).Select(File.ReadAllText));
        var stamp = SHA256.HashData(Encoding.UTF8.GetBytes(sources + typeof(Sound).Module.ModuleVersionId));
        var isCurrent = package.Holds(StampPath, stamp);
        // Keep also marks a skipped sound as part of this build, without which RemoveStaleFiles
        // would delete it. ToList finishes that marking before the parallel work starts.
        var outdated = ScoreReader.Read(folder).Where(sound => !(isCurrent && package.Keep(PathOf(sound)))).ToList();
        foreach (var (sound, wav) in Partitioner.Create(outdated, loadBalance: true).AsParallel().Select(sound => (sound, Mixdown.ToWav(sound))))
        {
            package.Write(PathOf(sound), wav);
        }

        package.Write(StampPath, stamp);
    }

    private static string PathOf(Sound sound) => $"audio/{sound.Path}.wav";
}
