/// <summary>Whether the level is a normal or a hard one.</summary>
public sealed class MapToolDifficulty : Component, IMapToolSetting
{
    private Toggle _toggleNormal = null!;
    private Toggle _toggleHard = null!;

    /// <summary>
    /// Both comparisons are made before either toggle is set, so a handler that runs on switching
    /// cannot alter the second one. A type that is neither normal nor hard leaves both off.
    /// </summary>
    public void Show(MapToolData model) =>
        (_toggleNormal.IsOn, _toggleHard.IsOn) = (model.GameType == eGameType.NORMAL, model.GameType == eGameType.HARD);

    protected override void Wake()
    {
        _toggleNormal = Node.OnSwitchedOn("toggle_normal", () => MapToolData.main.GameType = eGameType.NORMAL);
        _toggleHard = Node.OnSwitchedOn("toggle_hard", () => MapToolData.main.GameType = eGameType.HARD);
    }
}
