using System.Diagnostics.CodeAnalysis;

namespace Quillmar.Game.Net;

/// <summary>Where each call goes below its server's base address. The client and the local server both read this.</summary>
public static class ServerPaths
{
    public const string MapData = "mapData";
    public const string MapSave = "api/map/save";
    public const string MapVersions = "api/map/versions";
    public const string MapInfo = "api/map/info";

    /// <summary>The game server's calls by request record. Each is a POST with an enciphered body.</summary>
    public static IReadOnlyDictionary<Type, string> Game { get; } = new Dictionary<Type, string>
    {
        [typeof(LoginReqProtocol)] = "user/login",
        [typeof(LoginPlatformReqProtocol)] = "platform/save",
        [typeof(VersionReqProtocol)] = "info/versions",
        [typeof(GetUserReqProtocol)] = "sync/get",
        [typeof(SyncUserReqProtocol)] = "sync/set",
        [typeof(UseJewelReqProtocol)] = "user/use_jewel",
        [typeof(GetFriendsScoreReqProtocol)] = "friends/get_score",
        [typeof(ActionLogReqProtocol)] = "user/action_log",
        [typeof(GameStartReqProtocol)] = "user/game_start",
        [typeof(GameEndReqProtocol)] = "user/game_end",
        [typeof(AdsReqProtocol)] = "ad/reward",
        [typeof(PostListReqProtocol)] = "post/list",
        [typeof(PostReadReqProtocol)] = "post/read",
        [typeof(PostRequestReqProtocol)] = "post/request",
        [typeof(PostSendReqProtocol)] = "post/send",
        [typeof(PointListReqProtocol)] = "point/list",
        [typeof(PointRewardReqProtocol)] = "point/reward",
        [typeof(UserTimesReqProtocol)] = "user/times",
        [typeof(SkinEquipReqProtocol)] = "skin/equip",
        [typeof(SkinBuyReqProtocol)] = "skin/buy",
        [typeof(DailyBonusFirstUserReqProtocol)] = "event/daily_bonus_login",
        [typeof(DailyBonusRewardReqProtocol)] = "event/daily_bonus",
        [typeof(ContentsReqProtocol)] = "user/contents",
        [typeof(ShortMissionLoginReqProtocol)] = "event/short_mission_login",
        [typeof(ShortMissionRewardReqProtocol)] = "event/short_mission",
        [typeof(ProfileReqProtocol)] = "user/profile",
        [typeof(QuestLoginReqProtocol)] = "quest/login",
        [typeof(QuestProgressReqProtocol)] = "quest/progress",
        [typeof(QuestDeleteReqProtocol)] = "quest/delete",
        [typeof(GiftRewardReqProtocol)] = "gift/reward",
    };

    /// <summary>The request record of a game-server path.</summary>
    public static bool TryGetRequestType(string path, [NotNullWhen(true)] out Type? type)
    {
        type = Game.FirstOrDefault(entry => entry.Value == path).Key;
        return type is not null;
    }
}
