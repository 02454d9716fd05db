/*
 * Records each level's start and result in UserLevel and UserPlay, and hands star points to
 * UserLumoStar. LevelResult finds out whether a clear opened a level by comparing PlayableLevel,
 * which comes from UserPlay, before and after the result is entered. That decides _isLevelBoxDue,
 * which the balance syncing reads to hold back the server's figures until the box is opened.
 */
namespace Quillmar.Manager;

// Level starts and results, and the star points they earn.
public sealed partial class UserManager
{
    private const uint LevelsPreparedAhead = 2;

    private UserLevel Levels => GetData<UserLevel>();

    private UserLumoStar LumoStar => GetData<UserLumoStar>();

    private UserPlay Play => GetData<UserPlay>();

    public void TryLevel(uint level)
    {
        _isLevelBoxDue = false;
        Levels.TryLevel(level);
        GetData<UserPlay>().TryLevel(level);
    }

    public void LevelResult(
        bool isClear, uint level, uint score, uint starCount, uint continueUseCount, uint ingameItemUseCount, uint skillUseCount)
    {
        Levels.TryResult(level, isClear, score, starCount);
        Levels.ReTryLevelResult(level, isClear, continueUseCount);
        Levels.OnUpdateImmediately();

        // Must be read before TryResult, which can raise it. Going from 12 to 13 opens a level; a
        // replay that leaves it at 12 brings no box.
        var before = PlayableLevel;
        var play = GetData<UserPlay>();
        play.TryResult(isClear, level);
        play.IncUseItem(ingameItemUseCount);
        play.IncUseSkill(skillUseCount);
        play.OnUpdateImmediately();

        var opensLevel = PlayableLevel > before;
        // Assigned on failures and replays too, so a result without a box clears the flag.
        _isLevelBoxDue = opensLevel && Global.GameDataMgr.GameData.HasRewardsLevel(level);
        if (_isLevelBoxDue)
        {
            // The lobby learns of the box from the play's result, which a closed game forgets.
            play.KeepBoxRewards(LevelBoxRewards(level));
        }

        // Opening a level from the very first one leaves the computer-made friends where they are.
        if (opensLevel && before > Constants.FirstLevel)
        {
            UpdateAIFriends();
        }
    }

    public bool IsFirstClear(uint level) => Levels.IsFirstClear(level);

    public bool IsFirstTryClear(uint level) => Levels.IsFirstTryClear(level);

    public uint GetStarCount(uint level) => Levels.FindLevelStar(level);

    public uint GetTryCnt(uint level) => Levels.FindLevelTryCount(level);

    /// <summary>Has the coming levels prepared in the background, unless they are already.</summary>
    public void LevelPreLoad()
    {
        var adaptor = IngameAdaptor.instance;
        // The furthest level stands for the whole batch: at level 12 only 14 is checked, and if it
        // is not ready, preparation starts from 12.
        if (PlayableLevel <= Global.GameDataMgr.MaxLevel && !adaptor.IsCompleteLevelPreLoad(PlayableLevel + LevelsPreparedAhead))
        {
            adaptor.StartPreLoadLevel(PlayableLevel);
        }
    }

    public void SetLumoStarData(stResLumoStar record) => LumoStar.SetData(record);

    public void UpdateLumoStar(stResLumoStar record) => LumoStar.UpdateData(record);

    public bool IsLumoStarReward() => LumoStar.IsReward();

    public bool HasGainLumoStar() => LumoStar.GainLumoStar != 0;
}
