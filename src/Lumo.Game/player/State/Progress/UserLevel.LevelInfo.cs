namespace Quillmar.Game.User;

public sealed partial class UserLevel
{
    /// <summary>The player's results on one level.</summary>
    public sealed class LevelInfo
    {
        public uint Level;

        /// <summary>The last result was a clear.</summary>
        public bool IsClear;

        public uint Score;
        public uint Star;
        public uint TotalTryCnt;
        public uint TotalClearCnt;
        public uint TotalFailCnt;
        public uint TryForClearCnt;
        public uint TryAfterClearCnt;

        /// <summary>Continues used: in all plays, then in those that were won and those that were lost.</summary>
        public uint TotalRetryCnt;

        public uint TotalRetryClearCnt;
        public uint TotalRetryFailCnt;

        /// <summary>The level was cleared at its very first start, which doubles its star points.</summary>
        public bool IsFirstClear;

        public uint GetLumoStar;

        /// <summary>Whether this record holds a play or a best that the server's does not.</summary>
        public bool IsAheadOf(stResLevel server) =>
            Score > server.bestScore || Star > server.bestStar || TotalTryCnt > server.tryTotal || TotalClearCnt > server.trySuccess;

        public bool IsBehind(stResLevel server) =>
            Score < server.bestScore || Star < server.bestStar || TotalTryCnt < server.tryTotal || TotalClearCnt < server.trySuccess;

        public stReqLevel ToUpload() => new()
        {
            level = Level,
            bestScore = Score,
            bestStar = Star,
            tryTotal = TotalTryCnt,
            trySuccess = TotalClearCnt,
            tryBefore = TryForClearCnt,
        };
    }
}
