namespace Quillmar.Game.Widget;

/// <summary>The picture of a normal or a hard level ball with its number.</summary>
public class Icon_FirstAttemptLevel : Component
{
    public virtual void SetInfo(bool isHard, uint level)
    {
        Node.FindDeep("Normal")?.SetActive(!isHard);
        Node.FindDeep("Hard")?.SetActive(isHard);
        foreach (var label in Node.GetAllInChildren<Label>())
        {
            label.Text = $"{level}";
        }
    }
}
