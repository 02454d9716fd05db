namespace Quillmar.Manager;

/// <summary>All music and sound. An effect is asked for by its name or a part of it; an unknown one is silent.</summary>
public sealed class SoundManager : GlobalManagerBase<SoundManagerSetting>
{
    /// <summary>Null when its template is missing; every request then does nothing.</summary>
    public MainMixer? Mixer { get; private set; }

    public override void OnAppStart(ManagerSettingBase? setting)
    {
        base.OnAppStart(setting);
        var template = Global.ResourceMgr.CreatePrefabResource(Constants.MainMixer, dontDestroy: true)?.ResourceGameObject;
        Mixer = template?.Create(RootObject).Get<MainMixer>();
        if (Mixer is null)
        {
            LogError("MainMixer is null");
            return;
        }

        Mixer.Initialize();
        Mixer.LoadAudioClip(eSoundType.SFX_UI);
        Mixer.LoadAudioClip(eSoundType.SFX_Lobby);
        Mixer.LoadAudioClip(eSoundType.SFX_InGame);
    }

    public override void OnAppEnd()
    {
        Mixer = null;
        base.OnAppEnd();
    }

    public override void OnPageEnter(string pageName, bool sceneLoad)
    {
        if (sceneLoad && MainMixer.MusicOf(pageName) is { } music)
        {
            PlayMainBGM(music, isLoop: true);
        }
    }

    /// <param name="type">The piece of music.</param>
    /// <param name="isLoop">Whether it repeats.</param>
    /// <param name="isDirect">Whether the lobby's and the level's music come in without their fade.</param>
    /// <param name="isQueue">Marks an interlude, after which <see cref="PlayMainBGMQueue"/> brings back what played before.</param>
    public void PlayMainBGM(eBGMType type, bool isLoop, bool isDirect = false, bool isQueue = false)
    {
        Mixer?.PlayMainBGM(type, isLoop, isDirect, isQueue);
        if (type == eBGMType.InGameBGM)
        {
            PlayAmbience("sfx_in_ambience", isLoop: true);
        }
        else
        {
            StopAmbience();
        }
    }

    public void PlayMainBGMQueue() => Mixer?.PlayMainBGMQueue();

    public void PlayAmbience(string name, bool isLoop) => Mixer?.PlayAmbience(name, isLoop);

    public void StopAmbience() => Mixer?.AmbienceSource.Stop();

    /// <summary>With <paramref name="onlyPlay"/> a clip that is still sounding is not started a second time.</summary>
    public void PlayInGameSFX(string name, bool isLoop = false, bool onlyPlay = false) =>
        Mixer?.PlaySFX(eSoundType.SFX_InGame, name, isLoop, onlyPlay);

    public void StopInGameSFX(string name) => Mixer?.Pool(eSoundType.SFX_InGame).Stop(name);

    public void StopInGameSFXLoop(string name) => Mixer?.Pool(eSoundType.SFX_InGame).StopLoops(name);

    public void StopInGameSFXLoop() => Mixer?.Pool(eSoundType.SFX_InGame).StopLoops();

    public void PlayLobbySFX(string name, bool isLoop = false) => Mixer?.PlaySFX(eSoundType.SFX_Lobby, name, isLoop);

    public void StopLobbySFXLoop(string name) => Mixer?.Pool(eSoundType.SFX_Lobby).StopLoops(name);

    public void PlayUISFX(string name, bool isLoop = false) => Mixer?.PlaySFX(eSoundType.SFX_UI, name, isLoop);

    public void PlayUISFX(eUIModuleSfxType sound) => PlayUISFX(DataAsist.ToName(sound));

    public void StopUISFXLoop(string name) => Mixer?.Pool(eSoundType.SFX_UI).StopLoops(name);

    public void SetOnBGM(bool isOn) => Mixer?.SetOnBGM(isOn);

    public void SetOnSFX(bool isOn) => Mixer?.SetOnSFX(isOn);
}
