/*
 * Holds the analytics records that game code fills in over time and that events later read.
 * CreateData builds the list once, and a repeated call keeps the existing records with what they
 * have gathered.
 */
namespace Quillmar.Manager;

/// <summary>Keeps one analytics record of each kind for the whole run.</summary>
public sealed class AppEventDataManager : GlobalManagerBase<AppEventDataManagerSetting>
{
    private List<FBAppEventData>? _appEventData;

    public override void OnAppStart(ManagerSettingBase? setting)
    {
        base.OnAppStart(setting);
        CreateData();
    }

    public void CreateData() => _appEventData ??=
    [
        new FBAppEventData_CharacterSkin(),
        new FBAppEventData_LevelFinish(),
        new FBAppEventData_JewelShop(),
        new FBAppEventData_LumoGiftReward(),
        new FBAppEventData_QuestPopup(),
        new FBAppEventData_LvFinishItem(),
        new FBAppEventData_Finale(),
        new FBAppEventData_AppOpen(),
    ];

    /// <summary>
    /// Needs CreateData to have run, and throws for a type that is missing from the list.
    /// </summary>
    public T GetData<T>()
        where T : FBAppEventData => _appEventData!.OfType<T>().First();

    public override string ToString() => nameof(AppEventDataManager);
}
