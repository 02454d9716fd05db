/// <summary>The input for the level's moves.</summary>
public sealed class MapToolMoveSetting : Component, IMapToolSetting
{
    private InputField _moveCntText = null!;

    public void Show(MapToolData model) => _moveCntText.Text = $"{model.moveCount}";

    protected override void Wake() => _moveCntText = Node.OnEdit("input_moves", ChangeMove);

    /// <remarks>A count below 0 is refused: the level would store it as a vast number of shots.</remarks>
    private static void ChangeMove(string text)
    {
        if (StringUtil.TryParse(text, out int moves) && moves >= 0 && moves != MapToolData.main.moveCount)
        {
            MapToolData.main.moveCount = moves;
            MapToolManager.Instance.CalcMapData();
        }
    }
}
