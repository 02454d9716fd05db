namespace Quillmar.Game.User;

public sealed partial class UserFriends
{
    /// <summary>One computer-made friend as it is stored.</summary>
    public sealed class AIInfo
    {
        public uint UserId;
        public uint CurLevel;
        public string UserName = "";
        public string SendTime = "";
        public string RequestTime = "";
        public int Rate;
        public int ProfileIdx;
        public uint FailCnt;
        public List<LevelInfo> LevelInfos = [];
    }

    /// <summary>The score a computer-made friend was given on a level.</summary>
    public sealed class LevelInfo
    {
        public uint level;
        public uint score;
    }
}
