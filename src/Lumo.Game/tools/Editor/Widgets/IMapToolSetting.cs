/// <summary>A widget of the editor that shows some of the level's settings.</summary>
public interface IMapToolSetting
{
    /// <summary>Called when a level has been loaded. It must leave the model as it is.</summary>
    void Show(MapToolData model);
}
