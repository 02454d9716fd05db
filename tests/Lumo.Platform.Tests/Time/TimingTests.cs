/*
 * Checks delayed calls, tweens, animation events and routines against simulated time. _host.Run
 * advances the clock by whole frames without waiting, and callbacks write to the shared _log, so
 * both order and timing can be compared exactly. Most waits hang on _owner, whose node can be
 * switched off or destroyed to see what ends with it.
 */
using System.Collections;
using Lumo.Driver;

namespace Lumo.Platform.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Started();
    /// <summary>
    /// Delays and routines need a component to belong to; nothing here depends on which kind it is.
    /// </summary>
    private readonly Component _owner = Node.Create("owner").Add<SortingGroup>();
    private readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Due times round up to sixtieths of a second: 0.19 is 11.4 steps and 0.195 is 11.7, so both
    /// fall on step 12 together with 0.2. Within that step the earlier due time goes first.
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(15, 5.3f)]
    [InlineData(144, 1)]
    [InlineData(30, 0.4f)]
    public void ThingsFallDueOnTheSameStepsInTheSameOrderAtAnyRate(int framesPerSecond, float speed)
    {
        (_host.FramesPerSecond, GameTime.Scale) = (framesPerSecond, speed);
        _owner.After(0.2f, () => Note("wait"));
        // The zero delay is requested during step 12, so it falls due on step 13 and not at once.
        _owner.Node.TweenScale(2, 0.2f).OnComplete(() => Note("tween")).OnComplete(() => _owner.After(0, () => Note("zero")));
        var animator = Node.Create("clip").Add(new Animator(new Clip("a", 0.2f).Event(0.2, "last").Event(0.19, "early")));
        animator.EventRaised += Note;
        animator.Play("a");
        _owner.After(0.195f, () => Note("between"));

        _host.Run(1);
        Assert.Equal(["early 12", "between 12", "wait 12", "tween 12", "last 12", "zero 13"], _log);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyUnscaledThingsGoOn()
    {
        // Game time stands still, so the scaled call never falls due. The routine's two unscaled
        // waits add up to 0.4 seconds and fit into the run.
        GameTime.Scale = 0;
        _owner.After(0.1f, () => _log.Add("scaled"));
        _owner.StartRoutine(Steps());
        _host.Run(1);
        Assert.Equal(["unscaled"], _log);

        IEnumerator Steps()
        {
            yield return null;
            yield return Wait.EndOfFrame;
            yield return Wait.UnscaledSeconds(0.2f);
            yield return Tween.Delay(_owner, 0.2f).Unscaled();
            _log.Add("unscaled");
        }
    }

    [Fact]
    public void RoutinesNestStartAtOnceAndEndWithTheirOwner()
    {
        // StartRoutine runs up to the first wait, even through a nested routine, before it
        // returns.
        var routine = _owner.StartRoutine(Outer());
        Assert.Equal(["inner"], _log);
        _host.Frames();
        Assert.Equal(["inner", "outer"], _log);

        // Switching the node off ends the routine, and switching it on does not resume it, so "too
        // late" is never logged.
        _owner.Node.SetActive(false);
        _owner.Node.SetActive(true);
        _host.Run(1);
        Assert.True(routine.IsDone && _log.Count == 2);

        IEnumerator Outer()
        {
            yield return Inner();
            _log.Add("outer");
            yield return Wait.Seconds(0.1f);
            _log.Add("too late");
        }

        IEnumerator Inner()
        {
            _log.Add("inner");
            yield return Wait.Seconds(0);
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnRoutineOrCallbackAndFailsTheRun()
    {
        _owner.After(0, () => throw new InvalidOperationException());
        Tween.Delay(null, 0).OnComplete(() => throw new InvalidOperationException());
        _owner.After(0, () => _log.Add("survivor"));
        // Both exceptions are collected and thrown after the frame's work, so the third callback
        // still runs.
        Assert.Equal(2, Assert.Throws<AggregateException>(() => _host.Frames()).InnerExceptions.Count);
        Assert.Single(_log);
    }

    [Fact]
    public void TheLaterOfTwoTweensSetsTheValueAndBothComplete()
    {
        var node = _owner.Node;
        // Tweens go on although their node is inactive.
        node.SetActive(false);
        node.TweenLocalX(500, 0.3f).OnComplete(() => _log.Add("earlier"));
        node.TweenLocalX(0.1f, 0.3f).Eased(Ease.OutBounce).OnComplete(() => _log.Add("later"));
        // Even a tween of no length waits for the next frame, so the log is still empty below.
        node.TweenScale(3, 0).OnComplete(() => _log.Add("instant"));
        Assert.Empty(_log);

        _host.Run(0.3);
        Assert.Equal(["instant", "earlier", "later"], _log);
        // The comparison is exact: the bounce easing may leave no rounding error in the end value.
        Assert.Equal((0.1f, new Vector2(3)), (node.LocalPosition.X, node.Scale));
    }

    [Theory]
    [InlineData("nothing", 2, true)]
    [InlineData("kill", 1, false)]
    [InlineData("destroy", 1, false)]
    public void ASequenceCompletesUnlessItIsKilledOrItsTargetGoes(string interruption, int calls, bool completes)
    {
        var node = _owner.Node;
        var completed = false;
        // "a" is logged at 0.1 seconds, the wait lasts until 0.3 and "b" follows at 0.4. The
        // interruption at 0.2 falls within the wait, so one call has been made by then.
        var sequence = node.TweenScale(2, 0.1f).ThenCall(() => _log.Add("a")).ThenWait(0.2f).Then(() => node.TweenScale(0, 0.1f))
            .ThenCall(() => _log.Add("b")).OnComplete(() => completed = true);
        _host.Run(0.2);
        Action? interrupt = interruption switch { "kill" => sequence.Kill, "destroy" => node.Destroy, _ => null };
        interrupt?.Invoke();
        _host.Run(1);
        Assert.Equal((calls, completes, false), (_log.Count, completed, sequence.IsRunning));
    }

    /// <summary>
    /// Adds the game time in sixtieths of a second, so 0.2 seconds reads as 12.
    /// </summary>
    private void Note(string what) => _log.Add($"{what} {Math.Round(GameTime.Time * 60)}");
}
