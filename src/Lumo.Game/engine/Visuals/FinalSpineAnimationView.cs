namespace LUMO_INGAME;

/// <summary>The walk of the finale. Its first child stands in until the walk begins.</summary>
public sealed class FinalSpineAnimationView : Component
{
    public void Init()
    {
        Node.SetActive(false);
        Node.Children[0].SetActive(true);
    }

    public void StartFinalAnimation()
    {
        var rig = Node.Require<Rig>();
        rig.ClearTrack(0);
        rig.SetAnimation(0, "WALKING", rig.Loops);
        Node.Children[0].SetActive(false);
    }

    public void Dispose()
    {
    }
}
