/*
 * Registers a builder for one tree of sound sources that all play through a single AudioMixer.
 * Build adds the snapshots first, MuteAll and then three for each eBGMType value, and afterwards
 * makes the sources, whose groups come from the same mixer by name. Snapshots and sources meet
 * only through those names, so a renamed group must change on both sides.
 */
namespace Lumo.Content;

/// <summary>The sound channels, and the snapshots that decide which of them are heard.</summary>
public sealed class MixerTemplate : IContentSet
{
    private const string Ambience = "Ambience";
    private const string Effects = "SFX";

    public void Register() => Prefab(Constants.MainMixer, Build);

    private static Node Build()
    {
        var mixer = new AudioMixer();
        var music = Enum.GetValues<eBGMType>();
        mixer.AddSnapshot(MainMixer.MuteAll);
        foreach (var type in music)
        {
            AddSnapshots(mixer, type);
        }

        return Group("Mixer",
                Group("BGM", music.Select(type => Source($"{type}", $"{type}", AudioClip.Load($"BGM/{type}")))),
                Group(Ambience, Source("InGame", Ambience)),
                Group(Effects,
                    Channels("InGame", MainMixer.INGAME_SFX_CHANNEL_CNT),
                    Channels("UI", MainMixer.UI_SFX_CHANNEL_CNT),
                    Channels("Lobby", MainMixer.LOBBY_SFX_CHANNEL_CNT)))
            .With(new MainMixer(mixer));

        // Numbers run from 0 to count - 1 through ChannelFormat, and all of these channels share
        // the SFX group.
        Node Channels(string name, int count) =>
            Group(name, Enumerable.Range(0, count).Select(number => Source(StringUtil.Format(MainMixer.ChannelFormat, number), Effects)));

        Node Source(string name, string group, AudioClip? clip = null) =>
            Group(name).With(new SoundSource(new AudioChannel(name, mixer.Group(group)) { Clip = clip }));
    }

    // The clips are mastered against each other, so a group is simply on or off.
    private static void AddSnapshots(AudioMixer mixer, eBGMType type)
    {
        (string, float)[] music = [($"{type}", 1), (Ambience, type == eBGMType.InGameBGM ? 1 : 0)];
        (string, float)[] effects = [(Effects, 1)];
        // InGameBGM sets its own group and Ambience to 1; another type sets Ambience to 0. The
        // music-only snapshot lists no SFX, and the effects-only one lists neither music nor
        // Ambience.
        mixer.AddSnapshot(MainMixer.SnapshotName(type, isOnBGM: true, isOnSFX: true), [.. music, .. effects]);
        mixer.AddSnapshot(MainMixer.SnapshotName(type, isOnBGM: true, isOnSFX: false), music);
        mixer.AddSnapshot(MainMixer.SnapshotName(type, isOnBGM: false, isOnSFX: true), effects);
    }
}
