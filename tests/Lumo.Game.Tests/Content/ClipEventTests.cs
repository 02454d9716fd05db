/*
 * Checks that animation clips send the events that game code waits for. Each awaited state is
 * looked up by name among the animators and rigs below its owner, and its clips must send the
 * listed events in order. The first test covers the play field, the bubbles and the bubble
 * effects; the second covers the entrance of each character.
 */
using Lumo.Content;
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>The turn waits on clip events, so a missing one would hang the level.</summary>
public sealed class ClipEventTests
{
    private const string End = AnimatorCheckPoint.EndEvent;

    /// <summary>The template or node, the state, and the events it must send in this order.</summary>
    private static readonly (string Owner, string State, string[] Events)[] Awaited =
    [
        ("SwapBubble", "step2", ["swap", End]),
        ("CopyBubble", "step2", ["copy", End]),
        ("ChangeBubble", "step2", ["change", End]),
        ("MirrorBubble", "MirrorBubble_active", ["change_mirror"]),
        ("HiddenBubble", "step2", [End]),
        ("VineBubble", "step2", [End]),
        ("CoverBubble", "step2", [End]),
        ("CoverBubble", "step4", [End]),
        ("RescueBubble", "step2", [End]),
        ("RescueBubble", "step4", [End]),
        ("UpwardBubble", "step2", [End]),
        ("UpwardBubble", "step4", [End]),
        ("SwapMakerBubble", "active", ["make", End]),
        ("HiddenMakerBubble", "active", ["make", End]),
        ("PoppingMakerBubble", "active", ["make", End]),
        ("MoonlightBeam", "MoonlightBeam", ["shoot", End]),
        ("ShooterContainer", "in", [End]),
        ("UpwardTopFrame", "step2", [End]),
        ("WitchCharacter", "in", ["in_and"]),
        ("WitchCharacter", "setting", ["bubble_move", "setting_and"]),
        ("SkillGauge", "step0", ["inAnimationEndCallback"]),
        ("SkillGauge", "step2", ["getEffEndCallback"]),
        ("SkillGauge", "step3", ["chargeAnimationEndCallback"]),
        .. BubbleEffect.Parts.Values.Select(part => (part.Child, part.Animation, new[] { End })),
    ];

    [Fact]
    public void EveryEventThatTheTurnWaitsForIsSent()
    {
        // The host is started before any template is built and stays until the checks are done.
        using var host = HeadlessHost.Started();
        var bubbles = Templates.All.Where(template => template.Path.StartsWith(Common.GAME_OBJECT_RESOUCE_PATH + "Bubbles/"));
        // Everything is put under one node, so that an owner can be found by name whether it
        // belongs to the field or to a bubble.
        var all = Kit.Group("All", [.. PlayField.Build(), .. bubbles.Select(template => template.Build())]);

        // An owner that is not found gives null, and the test then fails with an exception instead
        // of skipping the entry.
        Assert.All(Awaited, awaited => AssertSends(all.FindDeep(awaited.Owner)!, awaited.State, awaited.Events));
    }

    [Fact]
    public void EveryCharacterReportsTheEndOfItsEntrance()
    {
        using var host = HeadlessHost.Started();
        var characters = Templates.All.Where(template => template.Path.StartsWith(IngameViewManager.CharacterPath)).ToList();

        // The exact count keeps the check below from passing on an empty list, and has to change
        // when a character is added.
        Assert.Equal(4, characters.Count);
        Assert.All(characters, template => AssertSends(template.Build(), Common.SPINE_IN_ANIMATION_NAME, ["in_complete"]));
    }

    /// <summary>
    /// Collects clips from both kinds of animation, since a state may live in an animator or in a
    /// rig.
    /// </summary>
    private static void AssertSends(Node owner, string state, string[] events)
    {
        var clips = owner.GetAllInChildren<Animator>().SelectMany(animator => animator.Clips)
            .Concat(owner.GetAllInChildren<Rig>().SelectMany(rig => rig.Animations))
            .Where(clip => clip.Name == state)
            .ToList();

        // Without this, a renamed or missing state would pass, as a check over no clips succeeds.
        Assert.NotEmpty(clips);
        // Events outside the list are ignored, but order and repeats count. For \"swap\" and the
        // end event, a clip that sends another event in between passes; one that sends the end
        // first, or swap twice, fails.
        Assert.All(clips, clip => Assert.Equal(events, clip.EventNames.Where(events.Contains)));
    }
}
