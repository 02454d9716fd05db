namespace Lumo.Content;

/// <summary>Clips and animators that report to an <see cref="AnimatorCheckPoint"/>.</summary>
public static class CheckPoints
{
    /// <summary>Makes the clip report its end, for the code that waits for it.</summary>
    public static Clip ReportingEnd(this Clip clip) => clip.Event(clip.Length, AnimatorCheckPoint.EndEvent);

    /// <summary>Gives the node an animator with a check point. The first clip plays whenever the node is activated.</summary>
    public static Node Checked(this Node node, params Clip[] clips) => node.Playing(clips).With<AnimatorCheckPoint>();
}
