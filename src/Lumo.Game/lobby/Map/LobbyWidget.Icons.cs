/*
 * Decides which icon, if any, each level's ball carries. Init has LevelballIconData rebuild the
 * dictionary before the balls are set up; FindLevelBallIcon then answers with a template name, or
 * an empty string for none.
 */
namespace Quillmar.Game.Widget;

// Who or what waits on the balls ahead.
public sealed partial class LobbyWidget
{
    private const string MissionGiftIcon = "Icon_Giftbox_Green";

    private readonly Dictionary<uint, LevelBallIcon> dicLevelBallIcon = [];

    public void UpdateLevelBallIcon(uint onLevel) => FindBall(onLevel)?.MakeIcon(FindLevelBallIcon(onLevel, bMove: false), PlayableLevel);

    /// <param name="level">The ball's level.</param>
    /// <param name="bMove">Whether the marker has yet to walk to the playable level, so that its icon is still there.</param>
    private string FindLevelBallIcon(uint level, bool bMove) => dicLevelBallIcon.GetValueOrDefault(level) switch
    {
        { Type: LevelBallIconType.ALL_SHOW } icon => icon.StrIconName,
        { IsShow: false } icon when level > PlayableLevel || (bMove && level == PlayableLevel) => icon.StrIconName,
        _ => "",
    };

    private void LevelballIconData(eMoveStageType type)
    {
        dicLevelBallIcon.Clear();
        var play = Global.UserMgr.GetData<UserPlay>();
        // True for LastLevel 9 with a single clear and MaxLevel 10, unless the map is opened with
        // NONE. The icon on 10 then counts as unseen, so it can still show until the marker walks
        // there.
        var hasJustArrived = type != eMoveStageType.NONE && play.LastLevel + 1 == play.MaxLevel
            && Levels.FindLevelClearCount(play.LastLevel) == 1;
        foreach (var row in Global.GameDataMgr.GameData.GetAllLevelBallIconAni())
        {
            var isShow = row.StartLevel == play.MaxLevel && !hasJustArrived;
            dicLevelBallIcon.TryAdd(row.StartLevel, new LevelBallIcon(row.IconName, LevelBallIconType.ONLY_NONE_CLEAR_SHOW, isShow));
        }

        foreach (var step in MissionGifts.Waiting())
        {
            // Replaces a table icon on the same level, whereas TryAdd above keeps the first of
            // several rows.
            dicLevelBallIcon[step.Level] = new LevelBallIcon(MissionGiftIcon, LevelBallIconType.ALL_SHOW, IsShow: false);
        }
    }
}
