namespace Quillmar.Game.User;

/// <summary>The star points and grade that the server reports, what the lobby has shown of them, and the grade rewards due.</summary>
public sealed class UserLumoStar : User
{
    private const uint MaxGain = 3;
    private const uint TopGradePoints = 900;

    [JsonField] private uint _getLumoStar;
    [JsonField] private uint _grade;
    [JsonField] private uint _displayGetLumoStar;
    [JsonField] private string _lumoStarVersion = "";

    public List<stResLumoStarReward> Rewards = [];

    public UserLumoStar() => GetData();

    public override eDataKeyType DataKey => eDataKeyType.LumoStar;

    public uint GetStar { get => _getLumoStar; set => Set(ref _getLumoStar, value); }

    public uint Grade { get => _grade; set => Set(ref _grade, value); }

    public uint DisplayGetStar { get => _displayGetLumoStar; set => Set(ref _displayGetLumoStar, value); }

    public string LumoStarVersion { get => _lumoStarVersion; set => Set(ref _lumoStarVersion, value); }

    /// <summary>How many points the lobby has yet to fly to the banner.</summary>
    public uint GainLumoStar { get; set; }

    public uint MaxGrad { get; set; }

    /// <summary>Jewels or fabric are among the rewards due.</summary>
    public bool HoldsCurrency => Rewards.Exists(IsCurrency);

    /// <summary>Takes the record that comes with the contents: the points count as shown.</summary>
    public void SetData(stResLumoStar record)
    {
        MaxGrad = record.maxGrade;
        if (Take(record))
        {
            DisplayGetStar = _getLumoStar;
            Global.BroadCast(eBroadcastHandlerType.Widget, new MsgUpdateLumoStar(_getLumoStar));
        }
    }

    /// <summary>Takes the record that follows a play: the lobby still has to show the gain.</summary>
    public void UpdateData(stResLumoStar record)
    {
        if (Take(record) && _getLumoStar > _displayGetLumoStar)
        {
            GainLumoStar = Math.Min(_getLumoStar - _displayGetLumoStar, MaxGain);
        }
    }

    public void UpdateDisplayData()
    {
        DisplayGetStar = _getLumoStar;
        GainLumoStar = 0;
    }

    public bool IsDisplayLumoStarMaxGrade() => _displayGetLumoStar >= TopGradePoints;

    public bool IsReward() => Rewards.Count > 0;

    public void SetGetLumoStar(uint points) => SetIfDifferent(ref _getLumoStar, points);

    public void SetDisplayGetLumoStar(uint points) => DisplayGetStar = points;

    public void IncGetLumoStar(uint points)
    {
        GetStar += points;
        DisplayGetStar += points;
        ResetReward();
    }

    /// <summary>Call when the grade rewards have been granted. It saves, so that no later run pays them again.</summary>
    public void ResetReward()
    {
        Rewards = [];
        SaveChange();
    }

    /// <summary>Drops the jewels and fabric among the rewards due, for a balance from the server already holds them.</summary>
    public void DropCurrencyRewards()
    {
        if (Rewards.RemoveAll(IsCurrency) > 0)
        {
            SaveChange();
        }
    }

    public override string ToString() => $"[LumoStar] GetStar : {_getLumoStar}, Grade : {_grade}, DisplayGetStar : {_displayGetLumoStar}";

    private static bool IsCurrency(stResLumoStarReward reward) => reward.refType == nameof(eRefType.currency);

    /// <summary>A total of 0 means that the record says nothing about the points.</summary>
    private bool Take(stResLumoStar record)
    {
        // The server lists a reward once and keeps only currencies, so any other reward waits here until its box has been opened.
        Set(ref Rewards, [.. record.rewards.UnionBy(Rewards.Where(reward => !IsCurrency(reward)), reward => reward.idx)]);
        if (record.point.val == 0)
        {
            return false;
        }

        GetStar = record.point.val;
        Grade = record.point.extraVal;
        return true;
    }
}
