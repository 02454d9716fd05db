namespace LUMO_INGAME;

/// <summary>Holds a picture for each game mode, and shows that of the level being played.</summary>
public sealed class GoalPicture : Component
{
    public void Refresh()
    {
        var mode = IngameModeManager.instance.CurrentGameMode;
        Node.Require("rescue").SetActive(mode == eGameMode.RESCUE);
        Node.Require("upward").SetActive(mode == eGameMode.UPWARD);
        Node.Require("allclear").SetActive(mode == eGameMode.ALL_CLEAR);
    }

    public void Cheer() => Node.Require<Animator>().Play("cheer", 0);
}
