namespace Quillmar.Game.Widget;

/// <summary>The level ball that stands for the first-try bonus. The template that carries it calls it.</summary>
public class Icon_FirstAttempt : Component
{
    public required Node objLevelballNormal { get; init; }

    public required Node objLevelballHard { get; init; }

    public virtual void SetHardMode(bool isHard)
    {
        objLevelballNormal.SetActive(!isHard);
        objLevelballHard.SetActive(isHard);
    }
}
