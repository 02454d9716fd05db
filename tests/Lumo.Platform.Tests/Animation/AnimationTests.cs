/*
 * Checks when animations start, restart, stop and raise events, for the Animator with its named
 * states and for the Rig with its tracks. Each test gets a started headless host and an animator
 * with a looping default clip and a half-second "pop". The host's Run advances the time, and
 * raised events are collected in one list whose order is asserted.
 */
using Lumo.Driver;

namespace Lumo.Platform.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Started();
    private readonly List<string> _events = [];
    private readonly Animator _animator;

    public AnimationTests()
    {
        _animator = Node.Create("animated").Add(new Animator(
            new Clip("idle", 0.05f).Looping(),
            new Clip("pop", 0.5f).MoveX("", (0, 0), (0.5, 100)).Event(0, "begin").Event(0.5, "end"))
        { DefaultState = "idle" });
        _animator.EventRaised += _events.Add;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARunningStateRestartsOnlyWithAStartTimeAndAFinishedOneHolds()
    {
        _animator.Play("pop");
        _host.Run(0.25);
        _animator.Play("Base Layer.pop");
        // A quarter of a second into a half-second clip is 0.5. The longer name means the same
        // state, so the second Play did not restart it.
        Assert.Equal(0.5f, _animator.NormalisedTime);
        _animator.Play("pop", 0);
        _host.Run(2);
        Assert.Equal(["begin", "begin", "end"], _events);
        Assert.True(_animator.IsIn("Base Layer.pop") && _animator.NormalisedTime == 1);

        // The state has finished by now, so Play without a start time runs it again and raises a
        // second "end".
        _animator.Play("pop");
        _host.Run(1);
        Assert.Equal(2, _events.Count(name => name == "end"));
    }

    [Fact]
    public void AReplacedOrDeactivatedClipFallsSilentButReparentingKeepsIt()
    {
        // Starts halfway, past "begin", and is replaced before "end" is due, so neither event may
        // occur.
        _animator.Play("pop", 0.5f);
        _animator.Play("idle");
        _host.Run(1);
        _animator.Play("pop", 0.5f);
        _animator.Node.SetActive(false);
        // Reactivation returns the animator to its default state instead of resuming the clip.
        _animator.Node.SetActive(true);
        _host.Run(1);
        Assert.Equal(("idle", 0), (_animator.State, _events.Count));

        _animator.Play("pop", 0.5f);
        _animator.Node.SetParent(Node.Create("elsewhere"));
        _animator.Speed = 2;
        // Half of the clip is 0.25 seconds, which double speed covers in 0.125, just inside this
        // run.
        _host.Run(0.13);
        Assert.Equal(["end"], _events);
    }

    [Fact]
    public void APoseMovesThePictureButNotTheNode()
    {
        _animator.Node.Add<Solid>();
        _animator.Play("pop");
        _host.Run(1);
        // The clip's move shows in the drawn area, while the node keeps its own position.
        Assert.Equal(Screen.FromCanvas(new Vector2(100, 0)), Renderer.Visible().Single().Area.Centre);
        Assert.Equal(Vector2.Zero, _animator.Node.Position);
    }

    [Fact]
    public void ARigReportsEveryLoopEvenWhenSeveralEndInOneFrame()
    {
        var rig = Node.Create("rig").Add(new Rig(new Clip("walk", 0.1f).Event(0.05, "step"), new Clip("sit", 1)));
        rig.Started += name => _events.Add($"start {name}");
        rig.Completed += name => _events.Add($"complete {name}");
        rig.Ended += name => _events.Add($"end {name}");
        rig.EventRaised += _events.Add;

        rig.SetAnimation(0, "walk", loop: true);
        // At five frames per second one frame lasts 0.2 seconds and holds two whole loops of the
        // 0.1-second walk, both of which must be reported.
        _host.FramesPerSecond = 5;
        _host.Frames();
        rig.SetAnimation(0, "sit", loop: false);
        _host.Run(3);
        // Replacing the walk ends it before the sit starts. The sit completes once and is not
        // ended, as nothing replaces it.
        Assert.Equal(["start walk", "step", "complete walk", "step", "complete walk", "end walk", "start sit", "complete sit"], _events);
    }
}
