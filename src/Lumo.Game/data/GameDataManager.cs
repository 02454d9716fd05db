/*
 * Loads the game's tables, sound list and stages when the app starts, and answers queries about
 * them. OnAppStart fills the stages first, then GameData and Sound through Load; the texts follow
 * in OnEnter, once the account can name a language. Most queries pass straight to GameData, which
 * stays the same object from start to end. OnAppEnd empties what was loaded.
 */
using System.Collections;

namespace Quillmar.Manager;

/// <summary>Owns the stages, the tables, the sound list and the language table. What fails to load stays empty.</summary>
public sealed partial class GameDataManager : GlobalManagerBase<GameDataManagerSetting>
{
    public GameData GameData { get; } = new();

    public SoundData Sound { get; } = new();

    public override void OnAppStart(ManagerSettingBase? setting)
    {
        base.OnAppStart(setting);
        CreateStageData();
        Load<GameDataSerializable>(GameData, DataLoader.GameDataPath + DataLoader.GameDataFileName);
        Load<SoundDataSerializable>(Sound, DataLoader.SoundDataPath + DataLoader.SoundDataFileName);
    }

    public override IEnumerator OnPageExit()
    {
        yield return Wait.EndOfFrame;
    }

    public override void OnAppEnd()
    {
        ClearStages();
        // Dropping the object, not just clearing it, lets the next OnEnter load the texts again,
        // since it loads only when this is null.
        _localizationData = null;
        GameData.Clear();
        // SoundData keeps the first list of a group, so without this a second start would keep the
        // old clips.
        Sound.Clear();
        base.OnAppEnd();
    }

    public void GetAIFriendsNormalDist(List<AIFriendDataSheet> result) => GameData.GetAIFriendsNormalDist(result);

    public void GetRandomUserInfos(int getCount, List<stRandomUserInfo> result) => GameData.GetRandomUserInfos(getCount, result);

    public bool TryGetLevelClearEvent(uint level, out List<LobbyEventStep> eventSteps) =>
        GameData.TryGetLevelClearEvent(level, out eventSteps);

    public bool TryGetSkinOwner(uint skinUID, out eCharacterType type) => GameData.TryGetSkinOwner(skinUID, out type);

    public bool IsTutorialLevel(eCharacterType type, uint curLevel) => GameData.IsTutorialLevel(type, curLevel);

    /// <summary>
    /// The result follows the player's progress, because PlayableLevel is read from the user
    /// manager at each call.
    /// </summary>
    public bool IsLockedCharacter(eCharacterType type, out uint unLockLevel) =>
        GameData.IsLockedCharacter(type, Global.UserMgr.PlayableLevel, out unLockLevel);

    public bool TryGetUnLockedSkinUID(uint level, out uint skinUID) => GameData.TryGetUnLockedSkinUID(level, out skinUID);

    public bool TryGetItemData(List<uint> datas) => GameData.TryGetItemData(datas);

    public bool TryGetBuffItemData(List<uint> datas) => GameData.TryGetBuffItemData(datas);

    private void Load<TFile>(IGameData data, string name)
        where TFile : ISerializableData
    {
        // A missing resource passes null on, and a false result is only logged, for Sound as
        // "Fail!! CreateSoundData", so the remaining loads still run.
        if (!PackagedData.TryFill<TFile>(data, Global.ResourceMgr.CreateTextAssetResource(name)?.TexObject))
        {
            LogError($"Fail!! Create{data.GetType().Name}");
        }
    }
}
