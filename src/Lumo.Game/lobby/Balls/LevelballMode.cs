namespace Quillmar.Game.Widget;

/// <summary>The normal or the hard frame of a level ball: a button while the level is open, a lock before.</summary>
public sealed class LevelballMode : Component
{
    public Node Button => Node.Require("Button");

    /// <param name="level">The number on the ball.</param>
    /// <param name="isNewest">Whether the level is still to be cleared, which gives the button its own colour.</param>
    public void SetLevel(uint level, bool isNewest)
    {
        Button.Require("Newest").SetActive(isNewest);
        foreach (var label in Node.GetAllInChildren<Label>())
        {
            label.Text = $"{level}";
        }
    }

    public void SetBtnCallback(Action? callback)
    {
        if (callback is not null)
        {
            Button.BindButton("", callback);
        }
    }

    public void SetOpen(bool isOpen)
    {
        Node.Require("Lock").SetActive(!isOpen);
        Button.SetActive(isOpen);
    }
}
