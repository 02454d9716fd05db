/*
 * Plays music, ambience and effects on channels found below its own node, and turns the two sound
 * switches and the wanted music into one mixer snapshot. Wake collects the channels and has to run
 * before the rest; Initialize then takes over the saved switches, and LoadAudioClip must fill a
 * group's pool before its effects can be found. A changed switch goes through ApplySwitches, which
 * either mutes everything or sends the current page's music through PlayMainBGM again to reach the
 * matching snapshot.
 */
namespace Quillmar.Manager;

/// <summary>
/// The game's fixed set of channels. Music is never stopped: which piece is heard, and whether the effects are,
/// is decided by the mixer's snapshots alone.
/// </summary>
public sealed class MainMixer(AudioMixer mixer) : Component
{
    public const string ChannelFormat = "Channel_{0}";
    public const int INGAME_SFX_CHANNEL_CNT = 10;
    public const int UI_SFX_CHANNEL_CNT = 5;
    public const int LOBBY_SFX_CHANNEL_CNT = 3;
    public const string MuteAll = "Mute_All";

    private const float BPM = 128;
    /// <summary>
    /// 60 / 128 = 0.46875 seconds, the length of a fade between pieces.
    /// </summary>
    private const float QuarterNote = 60 / BPM;

    private readonly Dictionary<eSoundType, EffectPool> _pools = [];
    private Dictionary<eBGMType, AudioChannel> _music = [];
    private StQueBgm? _queueBGM;

    public bool IsOnBGM { get; private set; } = true;

    public bool IsOnSFX { get; private set; } = true;

    public MixerSnapshot? Snapshot => mixer.Current;

    public AudioChannel AmbienceSource { get; private set; } = null!;

    /// <summary>The snapshot in which a piece of music is the one that is heard, as far as the two switches allow.</summary>
    public static string SnapshotName(eBGMType type, bool isOnBGM, bool isOnSFX)
    {
        // InGameBGM_Win becomes "InGameWin", and with the effects off "InGameWin_M_SFX": the
        // suffix names what is muted. The mixer's snapshots must be named to match.
        var scene = type.ToString().Replace("BGM", "", StringComparison.Ordinal).Replace("_", "", StringComparison.Ordinal);
        return (isOnBGM, isOnSFX) switch
        {
            (true, true) => scene,
            (true, false) => $"{scene}_M_SFX",
            (false, true) => $"{scene}_M_BGM",
            (false, false) => MuteAll,
        };
    }

    /// <summary>The music of the title, the lobby and the level; the other pages have none.</summary>
    public static eBGMType? MusicOf(string? pageName) => pageName switch
    {
        nameof(LoginPage) => eBGMType.LoginBGM,
        nameof(LobbyPage) => eBGMType.LobbyBGM,
        nameof(InGamePage) => eBGMType.InGameBGM,
        _ => null,
    };

    /// <summary>
    /// Throws for a group that Wake has not registered.
    /// </summary>
    public EffectPool Pool(eSoundType group) => _pools[group];

    public void Initialize()
    {
        // Both switches are set before they are applied once; going through the setters would
        // apply the first together with the old value of the second.
        var options = Global.UserMgr.GetData<UserOpt>();
        (IsOnBGM, IsOnSFX) = (options.OnBGM, options.OnSFX);
        ApplySwitches();
    }

    public void LoadAudioClip(eSoundType group)
    {
        // Only an empty pool is filled, so repeated calls add no duplicates, and a group for which
        // nothing could be loaded is tried again.
        if (_pools.GetValueOrDefault(group) is { Clips: [] } pool && Global.GameDataMgr.Sound?.GetClipData(group) is { } names)
        {
            var folder = DataAsist.ToName(group);
            var clips = names.Select(name => Global.ResourceMgr.CreateSFXResource($"SFX/{folder}/{name}")?.AudioClip);
            // The clips are created here, as the query is enumerated, and OfType drops the ones
            // that came back null.
            pool.Clips.AddRange(clips.OfType<AudioClip>());
        }
    }

    public void SetOnBGM(bool isOn)
    {
        IsOnBGM = isOn;
        ApplySwitches();
    }

    public void SetOnSFX(bool isOn)
    {
        IsOnSFX = isOn;
        ApplySwitches();
    }

    public void PlaySFX(eSoundType group, string name, bool isLoop, bool onlyPlay = false)
    {
        if (IsOnSFX)
        {
            Pool(group).Play(name, isLoop, onlyPlay);
        }
    }

    public void PlayAmbience(string name, bool isLoop)
    {
        // Follows the music switch, although its clip comes from the in-game effects. Its channel
        // is separate from the pool's, so busy effects cannot crowd it out.
        if (IsOnBGM && Pool(eSoundType.SFX_InGame).FindClip(name) is { } clip)
        {
            (AmbienceSource.Clip, AmbienceSource.Loop) = (clip, isLoop);
            AmbienceSource.Play();
        }
    }

    /// <inheritdoc cref="SoundManager.PlayMainBGM"/>
    public void PlayMainBGM(eBGMType type, bool isLoop, bool isDirect, bool isQueue)
    {
        // Remembered even in silence: a switch may be on again by the time this music is to be resumed.
        if (!isQueue)
        {
            _queueBGM = new StQueBgm(type, isLoop, isDirect);
        }

        if (!IsOnBGM && !IsOnSFX)
        {
            return;
        }

        // Only a change to lobby or level music fades, and only when not direct; the rest switches
        // at once.
        var fades = !isDirect && type is (eBGMType.LobbyBGM or eBGMType.InGameBGM);
        mixer.FindSnapshot(SnapshotName(type, IsOnBGM, IsOnSFX))?.TransitionTo(fades ? QuarterNote : 0);
        if (type == eBGMType.InGameBGM_Win)
        {
            PlaySFX(eSoundType.SFX_UI, "finale_sequence", isLoop: false);
        }

        _music[type].Loop = isLoop;
        _music[type].Play();
    }

    /// <summary>Plays the remembered music again, if it was a looping one.</summary>
    public void PlayMainBGMQueue()
    {
        var remembered = _queueBGM;
        // Cleared before the replay, because PlayMainBGM stores the music again. Looping music
        // thus stays remembered, while a single piece is forgotten.
        _queueBGM = null;
        if (remembered is { IsLoop: true } music)
        {
            PlayMainBGM(music.Type, isLoop: true, music.IsDirect, isQueue: false);
        }
    }

    protected override void Wake()
    {
        // Each eBGMType member needs a node of the same name under "BGM", so a new member calls
        // for a new node.
        _music = Enum.GetValues<eBGMType>().ToDictionary(type => type, type => Node.Require<SoundSource>($"BGM/{type}").Channel);
        AmbienceSource = Node.Require<SoundSource>("Ambience/InGame").Channel;
        foreach (var group in (ReadOnlySpan<eSoundType>)[eSoundType.SFX_InGame, eSoundType.SFX_UI, eSoundType.SFX_Lobby])
        {
            var sources = Node.Require($"SFX/{DataAsist.ToName(group)}").GetAllInChildren<SoundSource>();
            _pools[group] = new EffectPool([.. sources.Select(source => source.Channel)]);
        }
    }

    private void ApplySwitches()
    {
        if (!IsOnBGM && !IsOnSFX)
        {
            mixer.FindSnapshot(MuteAll)?.TransitionTo(0);
        }
        else if (MusicOf(Global.PageMgr.CurrentPage?.GetType().Name) is { } music)
        {
            // Passed as queued so that flipping a switch leaves the remembered music alone. On a
            // page without music the snapshot stays as it is.
            PlayMainBGM(music, isLoop: true, isDirect: true, isQueue: true);
        }
    }

    private readonly record struct StQueBgm(eBGMType Type, bool IsLoop, bool IsDirect);
}
