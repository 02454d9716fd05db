/*
 * Reports the level, its earlier tries, the chosen buffs and the character as a play begins.
 */
namespace Quillmar.Game.AppEvent;

/// <summary>A level is started.</summary>
public sealed class FBAppEvent_LvStart : FBAppEvent
{
    public override string LogEvent => "LEVEL_START";

    public void SetLevelStart(uint playLevel, eCharacterType recommandChar, eCharacterType playedChar, IReadOnlyList<eBuffItem>? buffItems)
    {
        // Null means no buffs were chosen, so all three buff parameters become NO.
        var buffs = buffItems ?? [];
        Add("LEVEL_NUMBERS", playLevel);
        Add("LEVEL_REPLAY", Global.UserMgr.GetData<UserLevel>().FindLevelTryCount(playLevel));
        AddEverPay();
        AddUserStatus();
        AddBuffs(
            buffs.Contains(eBuffItem.chargeSkillGauge), buffs.Contains(eBuffItem.multiScore), buffs.Contains(eBuffItem.tripleSubBubble));
        // If both characters are the same, the name goes under the recommended key and NO under
        // the played one, otherwise the reverse.
        AddCharacters(playedChar, recommandChar);
    }
}
