namespace Lumo.Platform;

/// <summary>Channels that share one level, which the mixer's snapshots set. It starts at full level.</summary>
public sealed class MixerGroup
{
    private float _from = 1;
    private float _to = 1;
    private double _fadeStart;
    private float _fadeSeconds;

    internal MixerGroup(string name) => Name = name;

    public string Name { get; }

    /// <summary>0 is silent, 1 is full.</summary>
    public float Level => _fadeSeconds > 0
        ? float.Lerp(_from, _to, (float)Math.Clamp((GameTime.UnscaledTime - _fadeStart) / _fadeSeconds, 0, 1))
        : _to;

    internal void FadeTo(float level, float seconds)
    {
        _from = Level;
        _to = level;
        _fadeStart = GameTime.UnscaledTime;
        _fadeSeconds = seconds;
    }
}
