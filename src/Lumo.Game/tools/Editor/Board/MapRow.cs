/// <summary>One row of the editor's board.</summary>
public sealed class MapRow : Component
{
    /// <summary>Shows the row's number, counted from 1.</summary>
    public void SetTransfrom(int number) => Node.Require<Label>("Number").Text = $"{number}";
}
