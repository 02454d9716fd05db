namespace Lumo.Platform;

/// <summary>Named groups of channels, and named snapshots of their levels.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, MixerGroup> _groups = [];
    private readonly Dictionary<string, MixerSnapshot> _snapshots = [];

    /// <summary>The snapshot last moved to.</summary>
    public MixerSnapshot? Current { get; internal set; }

    internal IEnumerable<MixerGroup> Groups => _groups.Values;

    /// <summary>The group of that name, made at its first use.</summary>
    public MixerGroup Group(string name) => _groups.TryGetValue(name, out var group) ? group : _groups[name] = new MixerGroup(name);

    public MixerSnapshot AddSnapshot(string name, params IEnumerable<(string Group, float Level)> levels) =>
        _snapshots[name] = new MixerSnapshot(this, name, levels.ToDictionary(entry => Group(entry.Group), entry => entry.Level));

    public MixerSnapshot? FindSnapshot(string name) => _snapshots.GetValueOrDefault(name);
}
