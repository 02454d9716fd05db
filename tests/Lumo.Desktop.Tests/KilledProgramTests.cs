using Lumo.Driver;
using QUEN_UTIL;

namespace Lumo.Desktop.Tests;

public sealed class KilledProgramTests
{
    private const uint Level = 30, Jewels = 321;

    /// <summary>A longer run can be asked for with LUMO_Kills.</summary>
    private static int Kills => int.Parse(Settings.Find("Kills") ?? "4");

    // The first seconds hold the most writes: the stage files, the server's database, the login's merge and the first saves.
    [Fact]
    public void KilledAtAnyMomentOfItsStartItStartsAgainWithAllItHadSaved()
    {
        using var data = new ScratchFolder();
        WithPlayer(data, game =>
        {
            game.ReachLevel(Level, Jewels);
            PrivacyPolicyAdapter.instance.SetChildPrivacy(30);
        });

        for (var kill = 0; kill < Kills; kill++)
        {
            using (var program = RunningProgram.Ours("Lumo.Desktop", ["--data", data.Path], "SDL_VIDEO_DRIVER=offscreen"))
            {
                Thread.Sleep(Random.Shared.Next(100, 3000));
                Assert.False(program.HasExited, $"{program}");
            }

            WithPlayer(data, game =>
            {
                Assert.Equal((Level, Jewels), (Global.UserMgr.PlayableLevel, Global.UserMgr.CurJewel));
                Assert.Equal(Jewels, game.ServerUser.jewel);
            });
            Assert.Empty(Directory.GetFiles(data.Path, "*damaged*", SearchOption.AllDirectories));
        }
    }

    private static void WithPlayer(ScratchFolder data, Action<TestGame> act)
    {
        using var game = new TestGame(data.Path);
        game.Clock.AdjustTime(TimeProvider.System.GetUtcNow());
        game.Boot(skipSplash: true);
        act(game);
    }
}
