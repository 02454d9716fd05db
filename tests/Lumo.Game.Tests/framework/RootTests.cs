/*
 * Checks the root object that owns the managers: their starting order, the rule that there is one
 * root, what a restart replaces, and two calculations made from it, the playable stage range and
 * the canvas resolution. Each test that needs a game starts its own.
 */
using Lumo.Content;
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class RootTests
{
    [Fact]
    public void ManagersStartInOrderAndASecondRootLeavesThemAlone()
    {
        using var game = TestGame.OnBlankPage();
        var root = Global.Instance;

        // A second root must remove itself within the two frames and leave the first as the global
        // instance.
        var second = SplashScene.ApplicationRoot();
        second.SetParent(null);
        game.Frames(2);

        Assert.True(second.IsDestroyed);
        Assert.Same(root, Global.Instance);
        Assert.Equal(
            "Resource Net FaceBook GameData User Broadcast Widget Page Sound LocalPush Appsflyer Braze Heart Tutorial Quest "
            + "EventContents AppEventData Quen..Ads",
            string.Join(' ', root.Managers.Select(manager => manager.Name.Replace("Manager", ""))));
        Assert.Null(root.LatestVersion);
    }

    [Fact]
    public void ARestartLeavesNoSingletonBehind()
    {
        using var game = TestGame.OnBlankPage();
        var (root, adaptor) = (Global.Instance, IngameAdaptor.instance);

        game.Restart();

        Assert.NotSame(root, Global.Instance);
        Assert.NotSame(adaptor, IngameAdaptor.instance);
    }

    [Fact]
    public void TheStageAreaHoldsThePlayableLevelAndEndsWithTheLastStage()
    {
        using var game = TestGame.OnBlankPage();
        var last = Global.GameDataMgr.MaxLevel;

        // The area spans twenty levels. Levels 0, 1 and 20 fall into 1 to 20, and a level beyond
        // the end is held to the last twenty, from last - 19 to last.
        Assert.Equal([(1, 20), (1, 20), (1, 20), (last - 19, last)], new[] { 0u, 1u, 20u, last + 1 }.Select(AreaAt));

        static (uint, uint) AreaAt(uint level)
        {
            Global.UserMgr.GetData<UserPlay>().MaxLevel = level;
            return Global.Instance.GetStageArea();
        }
    }

    /// <summary>
    /// A 1080 by 1920 screen gets width 750 and height 750 * 1920 / 1080 = 1333.3, cut to 1333. The
    /// broader 1536 by 2048 screen keeps height 1334 instead, takes 1334 * 0.75 = 1000.5, cut to
    /// 1000, and has mode 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 750, 1333, 0)]
    [InlineData(1080, 2340, 750, 1624, 0)]
    [InlineData(1536, 2048, 1000, 1334, 1)]
    [InlineData(750, 1334, 750, 1334, 0)]
    public void TheResolutionKeepsTheScreensProportions(int screenWidth, int screenHeight, int width, int height, float mode) =>
        Assert.Equal((width, height, mode), Global.ResolutionFor(screenWidth, screenHeight));
}
