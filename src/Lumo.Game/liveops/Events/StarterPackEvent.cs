namespace Quillmar.Manager;

/// <summary>The starter pack. No record of the server starts it, and it never opens.</summary>
public sealed class StarterPackEvent : EventManagerBase
{
    public override void Init() => ContentsType = eEventContentsType.STARTERPACK;
}
