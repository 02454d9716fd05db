/*
 * Tests effects and music through the mixer, reading which channels play, at what gain, and which
 * snapshot is active. Sound looks up the manager of the running game at each use, so it is valid
 * only while that game lives.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnBlankPage();

    private static SoundManager Sound => Global.SoundMgr;

    private static string? Snapshot => Sound.Mixer!.Snapshot?.Name;

    private static string[] LevelEffects =>
        [.. Sound.Mixer!.Pool(eSoundType.SFX_InGame).Channels.Where(channel => channel.IsPlaying).Select(channel => channel.Clip!.Name)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EffectsMatchByTheirFirstSubstringAndAFullPoolDropsTheRequest()
    {
        Sound.PlayInGameSFX("bubble_pop");
        // The effect found by the shorter name is already playing, so with onlyPlay this request
        // adds no second copy.
        Sound.PlayInGameSFX("sfx_in_bubble_pop_1", onlyPlay: true);
        Sound.PlayInGameSFX("no_such_sound");
        Assert.Equal(["sfx_in_bubble_pop_1"], LevelEffects);

        // Nine loops and the effect already playing fill all ten channels, leaving none for the
        // next request.
        for (var i = 0; i < 9; i++)
        {
            Sound.PlayInGameSFX("sfx_in_bubble_wall", isLoop: true);
        }

        Sound.PlayInGameSFX("sfx_in_bubble_swap");
        Assert.Equal(10, LevelEffects.Length);
        Assert.DoesNotContain("sfx_in_bubble_swap", LevelEffects);

        Sound.SetOnSFX(false);
        Sound.StopInGameSFXLoop();
        Sound.PlayInGameSFX("sfx_in_bubble_swap");
        // Stopping the loops spares the effect that does not loop, and while effects are off no
        // new one starts.
        Assert.Equal(["sfx_in_bubble_pop_1"], LevelEffects);
    }

    [Theory]
    [InlineData(eBGMType.LoginBGM, true, true, "Login")]
    [InlineData(eBGMType.InGameBGM, false, true, "InGame_M_BGM")]
    [InlineData(eBGMType.InGameBGM_WinShort, true, false, "InGameWinShort_M_SFX")]
    [InlineData(eBGMType.LobbyBGM, false, false, "Mute_All")]
    public void TheSwitchesDecideWhatIsHeard(eBGMType music, bool isOnBGM, bool isOnSFX, string snapshot)
    {
        // Another track plays first, so the test also covers changing over from it.
        Sound.PlayMainBGM(eBGMType.LobbyGetCharacter, isLoop: true);
        Sound.SetOnBGM(isOnBGM);
        Sound.SetOnSFX(isOnSFX);

        Sound.PlayMainBGM(music, isLoop: true);
        _game.Run(0.5);

        // A source that plays at zero gain is not heard and must not count.
        var heard = Sound.Mixer!.Node.Require("BGM").GetAllInChildren<SoundSource>()
            .Where(source => source.Channel is { IsPlaying: true, Gain: > 0 });
        Assert.Equal(snapshot, Snapshot);
        Assert.Equal(isOnBGM ? $"{music}" : "", string.Concat(heard.Select(source => source.Channel.Clip!.Name)));
        Assert.Equal(isOnSFX ? 1 : 0, Sound.Mixer.Pool(eSoundType.SFX_UI).Channels[0].Gain);
    }

    [Fact]
    public void MusicAskedForInSilenceIsTheOneResumedAfterAnInterlude()
    {
        Sound.PlayMainBGM(eBGMType.LoginBGM, isLoop: true);
        Sound.SetOnBGM(false);
        Sound.SetOnSFX(false);
        // This request is silent because music is off, yet it replaces the login music as the
        // track to return to. The interlude is played as a queued track, so ending it must bring
        // back the lobby and not the login.
        Sound.PlayMainBGM(eBGMType.LobbyBGM, isLoop: true);
        Sound.SetOnBGM(true);
        Sound.SetOnSFX(true);

        Sound.PlayMainBGM(eBGMType.LobbyGetCharacter, isLoop: false, isQueue: true);
        Assert.Equal("LobbyGetCharacter", Snapshot);
        Sound.PlayMainBGMQueue();

        Assert.Equal("Lobby", Snapshot);
    }
}
