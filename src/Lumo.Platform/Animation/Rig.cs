namespace Lumo.Platform;

/// <summary>
/// A cut-out character. Its bones are the nodes below it and its parts are their images; a skin says which sprite each
/// part shows. Tracks play side by side, and a new animation blends in over the old one.
/// </summary>
public sealed class Rig(params Clip[] animations) : Component, Playback.IOwner
{
    private const float BlendSeconds = 0.14f;

    private readonly List<Track> _tracks = [];

    /// <summary>These three carry the animation's name. Completed comes at the end of every loop, Ended on replacement.</summary>
    public event Action<string>? Started, Completed, Ended;

    /// <summary>Carries the event's name.</summary>
    public event Action<string>? EventRaised;

    public IReadOnlyList<Clip> Animations => animations;

    /// <summary>For each skin, the sprite of every part that skins differ in, by the part's node; none hides the part.</summary>
    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, Sprite?>> Skins { get; set; } =
        new Dictionary<string, IReadOnlyDictionary<string, Sprite?>>();

    public string? Skin { get; private set; }

    /// <summary>Played on track 0 on activation, when nothing else has been set.</summary>
    public string? DefaultAnimation { get; set; }

    /// <summary>Whether the default animation loops.</summary>
    public bool Loops { get; set; } = true;

    public bool IsUnscaled { get; set; }

    public string? AnimationName(int track = 0) => track < _tracks.Count ? _tracks[track].Current?.Clip.Name : null;

    public Clip? FindAnimation(string name) => Array.Find(animations, clip => clip.Name == name);

    public void SetSkin(string name)
    {
        if (!Skins.TryGetValue(name, out var parts))
        {
            Logbook.Error($"The rig of {Node.Path} has no skin \"{name}\".");
            return;
        }

        Skin = name;
        foreach (var (part, sprite) in parts)
        {
            Clip.Resolve(Node, part)?.Require<Image>().Sprite = sprite;
        }
    }

    /// <summary>Starts an animation from its beginning. On an inactive rig it starts with the activation.</summary>
    public void SetAnimation(int track, string name, bool loop)
    {
        if (FindAnimation(name) is not { } clip)
        {
            Logbook.Error($"The rig of {Node.Path} has no animation \"{name}\".");
            return;
        }

        Replace(track, new Playback(this, Node, clip, loop, Timeline.Of(IsUnscaled), IsRunning ? 1 : 0));
        Started?.Invoke(name);
    }

    /// <summary>Starts an animation when the track's current one next completes.</summary>
    public void QueueAnimation(int track, string name, bool loop)
    {
        if (track < _tracks.Count && _tracks[track].Current is { IsFinished: false })
        {
            _tracks[track].Queued = (name, loop);
        }
        else
        {
            SetAnimation(track, name, loop);
        }
    }

    public void ClearTrack(int track) => Replace(track, null);

    void Playback.IOwner.OnEvent(Playback playback, string name) => EventRaised?.Invoke(name);

    void Playback.IOwner.OnCompleted(Playback playback)
    {
        Completed?.Invoke(playback.Clip.Name);
        for (var index = 0; index < _tracks.Count; index++)
        {
            if (_tracks[index].Current == playback && _tracks[index].Queued is var (name, loop))
            {
                SetAnimation(index, name, loop);
            }
        }
    }

    internal override void Prepare()
    {
        foreach (var track in _tracks)
        {
            track.Previous?.ClearPose();
            track.Current?.ClearPose();
        }

        foreach (var track in _tracks)
        {
            var weight = track.Previous is null ? 1 : Math.Min(1, (track.Current?.Seconds ?? BlendSeconds) / BlendSeconds);
            track.Previous = weight < 1 ? track.Previous : null;
            track.Previous?.AddPose(1 - weight, isFadingOut: true);
            track.Current?.AddPose(weight);
        }
    }

    protected override void OnEnabled()
    {
        _tracks.ForEach(track => track.Current?.SetSpeed(1));
        if (AnimationName() is null && DefaultAnimation is not null)
        {
            SetAnimation(0, DefaultAnimation, Loops);
        }
    }

    protected override void OnDisabled() => _tracks.ForEach(track => track.Current?.SetSpeed(0));

    private void Replace(int index, Playback? next)
    {
        while (_tracks.Count <= index)
        {
            _tracks.Add(new Track());
        }

        var track = _tracks[index];
        var old = track.Current;
        track.Previous?.ClearPose();
        old?.Cancel();
        (track.Previous, track.Current, track.Queued) = (IsRunning ? old : null, next, null);
        if (old is not null)
        {
            Ended?.Invoke(old.Clip.Name);
        }
    }

    private sealed class Track
    {
        public Playback? Current { get; set; }

        public Playback? Previous { get; set; }

        public (string Name, bool Loop)? Queued { get; set; }
    }
}
