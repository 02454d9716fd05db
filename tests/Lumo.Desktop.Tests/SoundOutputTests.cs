/*
 * Runs the real program with its sound written to a file, and checks that the title is heard when
 * music and effects are on and silent when both are off.
 */
using Lumo.Driver;
using Quillmar.Game.User;
using QUEN_UTIL;

namespace Lumo.Desktop.Tests;

public sealed class SoundOutputTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTitleSoundsUnlessBothSwitchesAreOff(bool isOn)
    {
        // One second of 16-bit stereo at 44.1 kHz: 44100 frames of 4 bytes, or 176400 bytes.
        const int SecondOfSoundBytes = 44100 * 4;
        using var data = new ScratchFolder();
        // The block ends the game that saves the switches before the program opens the same
        // folder.
        using (var player = new TestGame(data.Path))
        {
            player.Boot(skipSplash: true);
            PrivacyPolicyAdapter.instance.SetChildPrivacy(30);
            Global.UserMgr.GetData<UserOpt>().SetBGM(isOn);
            Global.UserMgr.GetData<UserOpt>().SetSFX(isOn);
        }

        var output = new FileInfo(Path.Combine(data.Path, "output.raw"));
        using var game = RunningProgram.Ours("Lumo.Desktop", ["--data", data.Path],
            "SDL_VIDEO_DRIVER=offscreen", "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={output}", "LUMO_LogLevel=Info");
        Eventually.True(() => game.Errors.Any(line => line.Contains("LoginPage is shown")), () => $"No title: {game}");
        // Counted from the title's appearance, so two more seconds must be written even when they
        // are all zeros.
        var enough = Length() + (2 * SecondOfSoundBytes);
        Eventually.True(() => Length() > enough, () => "The sound device stopped.");
        Assert.Equal(0, game.Terminate());
        Assert.Equal(isOn, File.ReadAllBytes(output.FullName).Any(value => value != 0));

        // A FileInfo keeps the length it first read, so a new one is made for each look at the
        // growing file.
        long Length() => new FileInfo(output.FullName).Length;
    }
}
