/// <summary>The number of clusters wanted of the random cells outside every area, and the number that a preview made.</summary>
public sealed class MapToolMainClusteringSetting : Component, IMapToolSetting
{
    private InputField _mainClusteringText = null!;

    /// <summary>The result stays that of the last preview.</summary>
    public void Show(MapToolData model) => _mainClusteringText.Text = $"{model.MainClustering}";

    public void SetResultText(string text) => Node.Part<Label>("Result").Text = text;

    protected override void Wake()
    {
        _mainClusteringText = Node.OnEdit("input_clusters", ChangeMainClustering);
        Node.OnClick("btn_refresh", () => MapToolManager.Instance.CalcMainClustering());
    }

    private static void ChangeMainClustering(string text)
    {
        if (StringUtil.TryParse(text, out int count) && count != -1)
        {
            MapToolData.main.MainClustering = count;
        }
    }
}
