/*
 * Checks when nodes and components come alive, run and die, together with scene loading, pooling,
 * reparenting and overlap queries. Recorder writes each hook with its node's name to the shared
 * _log, so the order of calls can be compared as a list. Destruction and scene loads take effect
 * only as frames run, which is why tests call _host.Frames between a request and its check.
 */
using Lumo.Driver;

namespace Lumo.Platform.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Started();
    private readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void HooksRunInOrderAndDestructionWaitsForTheFramesEnd()
    {
        // The tree is built outside the scene, so adding components runs no hooks yet.
        var parent = new Node("parent");
        var child = Node.Create("child", parent);
        parent.Add(new Recorder(_log));
        var recorder = child.Add(new Recorder(_log));
        Assert.Empty(_log);

        // A null parent puts the tree into the scene. The child's hooks run first, although the
        // parent's recorder was added earlier.
        parent.SetParent(null);
        Assert.Equal(["child wake", "child enabled", "parent wake", "parent enabled"], _log);

        _log.Clear();
        // Destroy only marks the node. The child still starts and updates in the coming frame and
        // is gone at its end.
        child.Destroy();
        Assert.True(recorder.Exists());
        _host.Frames();
        Assert.Equal(["child start", "parent start", "child update", "parent update", "child disabled", "child destroyed"], _log);
        Assert.Null(recorder.OrNull());
        Assert.Null(parent.Find("child"));
    }

    [Fact]
    public void AComponentEnabledAgainWithinAFrameIsUpdatedOnce()
    {
        var parent = Node.Create("parent");
        Node.Create("child", parent).Add(new Recorder(_log));
        // Switching off and on in one frame must not enter the component twice for updates, nor
        // wake it again.
        parent.SetActive(false);
        Assert.False(parent.Require("child").IsActive);
        parent.SetActive(true);
        _host.Frames();
        Assert.Single(_log, "child update");
        Assert.Single(_log, "child wake");
    }

    [Fact]
    public void ASceneLoadSparesKeptNodesAndAnUnknownSceneFails()
    {
        Scenes.Register("Next", () => [new Node("new")]);
        var (kept, plain) = (Node.Create("kept"), Node.Create("plain"));
        kept.KeepAcrossScenes();

        // A failed load still completes, and it leaves the present scene's nodes alone.
        var missing = Scenes.Load("Nowhere");
        _host.Frames();
        Assert.True(missing is { IsDone: true, Failed: true } && plain.Exists());

        Scenes.Load("Next");
        _host.Frames();
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void ThePoolResetsWhatItReusesAndNeverHandsOutOneNodeTwice()
    {
        var template = new Template("Thing", () => new Node("thing"));
        var first = Pool.Spawn(template);
        first.Scale = Vector2.Zero;
        // The second Recycle must have no effect, or the two spawns below would both return this
        // node.
        Pool.Recycle(first);
        Pool.Recycle(first);

        Assert.Same(first, Pool.Spawn(template));
        Assert.True(first.IsActive && first.Scale == Vector2.One);
        Assert.NotSame(first, Pool.Spawn(template));

        // A node destroyed while it waits in the pool must be passed over by the next Spawn.
        Pool.Recycle(first);
        first.DestroyNow();
        Assert.True(Pool.Spawn(template).Exists());
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPosition()
    {
        // The node starts at world (10, 20). Under a parent at (-100, 0) with scale 2 its local
        // position becomes ((10 + 100) / 2, 20 / 2) = (55, 10), and its world scale stays 1.
        var (from, to) = (Node.Create("from"), Node.Create("to"));
        (from.Position, to.Position, to.Scale) = (new Vector2(10, 20), new Vector2(-100, 0), new Vector2(2));
        var node = Node.Create("node", from);
        node.SetParent(to, keepWorldPosition: true);
        Assert.Equal((new Vector2(10, 20), new Vector2(55, 10), Vector2.One), (node.Position, node.LocalPosition, node.WorldScale));
    }

    [Fact]
    public void OverlapHitsComeNearestFirstWhateverTheOrderOfCreation()
    {
        // From the origin, "near" is 10 away, "left" and "right" about 44.7 and "far" 55. The tied
        // pair comes out left first although right was created first. "miss" at 47 is just beyond
        // half the capsule's width plus the radius, 12 + 34 = 46.
        foreach (var (name, x, y) in new[] { ("right", 40, 20), ("far", 0, 55), ("miss", 47, 0), ("left", -40, 20), ("near", 0, -10) })
        {
            var node = Node.Create(name);
            node.Position = new Vector2(x, y);
            node.Add(new CircleCollider { Radius = 34 });
        }

        List<CircleCollider> hits = [];
        Physics.OverlapCapsule(Vector2.Zero, new Vector2(24, 45), new Vector2(0, -22.5f), hits);
        Assert.Equal(["near", "left", "right", "far"], hits.Select(hit => hit.Node.Name));
    }

    private sealed class Recorder(List<string> log) : Component
    {
        protected override void Wake() => Note("wake");

        protected override void OnEnabled() => Note("enabled");

        protected override void Start() => Note("start");

        protected override void Update() => Note("update");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string hook) => log.Add($"{Node.Name} {hook}");
    }
}
