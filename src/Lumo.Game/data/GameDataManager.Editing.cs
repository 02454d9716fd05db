namespace Quillmar.Manager;

// The editor's operations that work only where the level library itself is kept. In the game they do nothing.
public sealed partial class GameDataManager
{
    public bool CreateNewStage(out StageData? newStage)
    {
        newStage = null;
        return false;
    }

    public void CreateMapDataForMapInfo(uint maxLevel)
    {
    }

    public void ModifyAllLevel()
    {
    }

    public string CheckBestCharacter(uint maxLevel) => "";

    public bool SaveLevel(LevelData data, bool bShowScucces) => false;

    public bool SaveStage(StageData data) => false;

    public void SubmitLevel(uint stadeInx, uint levelIdx)
    {
    }
}
