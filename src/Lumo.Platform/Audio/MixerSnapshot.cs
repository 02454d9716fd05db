namespace Lumo.Platform;

/// <summary>A level for every group of a mixer. Groups that it does not name are silent.</summary>
public sealed class MixerSnapshot
{
    private readonly AudioMixer _mixer;
    private readonly Dictionary<MixerGroup, float> _levels;

    internal MixerSnapshot(AudioMixer mixer, string name, Dictionary<MixerGroup, float> levels)
    {
        _mixer = mixer;
        _levels = levels;
        Name = name;
    }

    public string Name { get; }

    /// <summary>Fades every group from where it is now, in unscaled seconds.</summary>
    public void TransitionTo(float seconds)
    {
        _mixer.Current = this;
        foreach (var group in _mixer.Groups)
        {
            group.FadeTo(_levels.GetValueOrDefault(group), seconds);
        }
    }
}
