using System.Diagnostics;
using Lumo.Driver;
using QUEN_UTIL;
using Quillmar.Game.User;
using Quillmar.Game.Widget;
using Xunit.Abstractions;

namespace Lumo.Desktop.Tests;

public sealed class KilledProgramTests(ITestOutputHelper output)
{
    private const uint Level = 30, Jewels = 321;

    // Shots at random angles clear this level about as often as they lose it, within a few seconds.
    private const uint PlayedLevel = 4;

    // Long enough after the level shows for many plays to end, and for their results to be saved and sent.
    private const double PlaySeconds = 24;

    private const string ShownPage = " is shown.";

    private static readonly TimeSpan ClickGap = TimeSpan.FromMilliseconds(350);

    /// <summary>A longer run can be asked for with LUMO_Kills.</summary>
    private static int Kills(int usual) => int.Parse(Settings.Find("Kills") ?? $"{usual}");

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

        for (var kill = 0; kill < Kills(4); kill++)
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
            AssertNothingDamaged(data);
        }
    }

    // A play saves its start, its shots' replay, its result, the stars, a heart on a retry, and sends them all to the server.
    [Fact]
    public void KilledAtAnyMomentOfAPlayItStartsAgainWithAllItHadSaved()
    {
        var places = Rehearse();
        using var data = new ScratchFolder();
        WithPlayer(data, game =>
        {
            game.ReachLevel(PlayedLevel, Jewels);
            PrivacyPolicyAdapter.instance.SetChildPrivacy(30);
        });

        var reached = PlayedLevel;
        for (var kill = 0; kill < Kills(2); kill++)
        {
            var played = TimeSpan.FromSeconds(Random.Shared.NextDouble() * PlaySeconds);
            string page;

            // The game's own window and local server, opened straight into the level for the player saved in the folder.
            using (var game = new WindowedGame("Lumo.Dev", ["open", "--level", $"{PlayedLevel}"], data, "LUMO_LogLevel=Info"))
            {
                Eventually.True(
                    () => game.Program.HasExited || game.Program.Errors.Any(line => line.EndsWith($"InGamePage{ShownPage}")),
                    () => $"The level never showed: {game.Program}");
                Play(game, places, played);
                Assert.False(game.Program.HasExited, $"{game.Program}");
                page = game.Program.Errors.Last(line => line.EndsWith(ShownPage)).Split(' ')[^3];
            }

            WithPlayer(data, game =>
            {
                game.LogIn();
                var (level, jewels) = (Global.UserMgr.PlayableLevel, Global.UserMgr.CurJewel);
                Assert.Equal((level, jewels), (game.ServerUser.level, game.ServerUser.jewel));
                Assert.True(level >= reached, $"The player was at level {reached} before, and is at {level} now.");
                reached = level;
                var (tries, clears, replays) = game.Server.Transact(call => (
                    call.Sql.Number($"SELECT COALESCE(SUM(tries), 0) FROM level_results WHERE level = {PlayedLevel}"),
                    call.Sql.Number($"SELECT COALESCE(SUM(clears), 0) FROM level_results WHERE level = {PlayedLevel}"),
                    call.Sql.Number($"SELECT COUNT(*) FROM replays")));
                var hearts = Global.UserMgr.GetData<UserHeart>().CurrentCnt;
                output.WriteLine(FormattableString.Invariant(
                    $"killed {played.TotalSeconds:0.0} s into the play, on {page}: level {level}, {jewels} jewels, {hearts} hearts; the server counts {tries} tries, {clears} clears, {replays} replays"));
            });
            AssertNothingDamaged(data);
        }
    }

    /// <summary>Shoots at random, and takes whatever way on the end of a play offers, until the time is up.</summary>
    private static void Play(WindowedGame game, Vector2[] places, TimeSpan time)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < time && !game.Program.HasExited)
        {
            var place = places[Random.Shared.Next(places.Length)];
            game.Click(place.X, place.Y);
            Thread.Sleep(ClickGap);
        }
    }

    /// <summary>
    /// Learns, without a window, where to aim and where the buttons of a lost play are. A clear leaves by itself. No aim falls on
    /// an offer to go on, or a lost play would hardly ever end.
    /// </summary>
    private static Vector2[] Rehearse()
    {
        using var game = TestGame.AtLevel(PlayedLevel);
        List<Vector2> aims = [.. Enumerable.Range(-7, 15).Select(step => TestGame.AimPoint(step * 10))];
        game.LoseLevel();
        var giveUp = Find("btn_Close");

        // The first offer makes way for a second one, under the same button.
        while (!game.IsShown<GameStartPopupWidget_Normal>())
        {
            var offers = Renderer.Visible().Where(item => item.Drawable.Node.Path.Contains("btn_continue")).Select(item => item.Area);
            aims.RemoveAll(aim => offers.Any(offer => offer.Contains(aim)));
            game.Click(giveUp);
            game.Run(60);
        }

        var retry = Find("PlayPanel/btn_play");

        // The end of a play shows for long, so its buttons come up more often than any one aim.
        return [.. aims, .. Enumerable.Repeat(giveUp, 4), .. Enumerable.Repeat(retry, 4)];

        Vector2 Find(string control)
        {
            // A popup's buttons are found before it has come to rest.
            game.RunUntil(() => game.CanClick(control));
            game.Run(60);
            return game.Locate(control)!.Value;
        }
    }

    private static void WithPlayer(ScratchFolder data, Action<TestGame> act)
    {
        using var game = new TestGame(data.Path);
        game.Clock.AdjustTime(TimeProvider.System.GetUtcNow());
        game.Boot(skipSplash: true);
        act(game);
    }

    private static void AssertNothingDamaged(ScratchFolder data) =>
        Assert.Empty(Directory.GetFiles(data.Path, "*damaged*", SearchOption.AllDirectories));
}
