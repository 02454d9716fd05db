using System.Globalization;

namespace Quillmar.Game.User;

/// <summary>The highest playable level, the lifetime play counters and what the boxes not opened yet hold.</summary>
public sealed class UserPlay : User
{
    [JsonField] private uint _maxLevel = 1;
    [JsonField] private uint _lastLevel;
    [JsonField] private string _tLast = "";
    [JsonField] private uint _totalPlayCnt;
    [JsonField] private uint _totalClearCnt;
    [JsonField] private uint _totalFailCnt;
    [JsonField] private uint _totalSkillUse;
    [JsonField] private uint _totalItemUse;

    /// <summary>
    /// The items, boosters and unlimited hearts of level and quest boxes earned and not opened yet. Jewels and fabric are not kept:
    /// the server has credited them, and they come back with the next balance.
    /// </summary>
    public List<stResRewards> BoxRewards = [];

    // How many of them, from the front, an earlier run left. Their boxes went with it, so the lobby offers one of its own.
    private int _earlierBoxRewards;

    public UserPlay()
    {
        GetData();
        _earlierBoxRewards = BoxRewards.Count;
    }

    public override eDataKeyType DataKey => eDataKeyType.Play;

    public uint MaxLevel { get => _maxLevel; set => Set(ref _maxLevel, value); }

    public uint LastLevel { get => _lastLevel; set => Set(ref _lastLevel, value); }

    public string TLast { get => _tLast; set => Set(ref _tLast, value); }

    public uint TotalPlayCnt { get => _totalPlayCnt; set => Set(ref _totalPlayCnt, value); }

    public uint TotalClearCnt { get => _totalClearCnt; set => Set(ref _totalClearCnt, value); }

    public uint TotalFailCnt { get => _totalFailCnt; set => Set(ref _totalFailCnt, value); }

    public uint TotalSkillUse { get => _totalSkillUse; set => Set(ref _totalSkillUse, value); }

    public uint TotalItemUse { get => _totalItemUse; set => Set(ref _totalItemUse, value); }

    public IEnumerable<stResRewards> EarlierBoxRewards => BoxRewards.Take(_earlierBoxRewards);

    public void SetMaxLevel(uint level)
    {
        if (level != _maxLevel)
        {
            MaxLevel = level;
            Global.BrazeMgr.BrazeUserAttribute("MaxLevel", (float)level);
        }
    }

    /// <summary>Records a level start. The level part has counted it already.</summary>
    public void TryLevel(uint level)
    {
        LastLevel = level;
        TLast = StoredTime.Now;
        TotalPlayCnt++;
        Global.BrazeMgr.ActEvent("PlayLevel", "tryLevl", 1);
        if (Global.UserMgr.GetTryCnt(level) == 1)
        {
            Global.BrazeMgr.BrazeUserAttribute("Appoint level play", level.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void TryResult(bool isClear, uint level)
    {
        if (!isClear)
        {
            TotalFailCnt++;
            Global.BrazeMgr.ActEvent("Level fail", "fail", 1);
            return;
        }

        TotalClearCnt++;
        if (level == _maxLevel)
        {
            SetMaxLevel(level + 1);
        }

        Global.BrazeMgr.ActEvent("Level cleared", "cleared", 1);
    }

    public void IncUseSkill(uint count) => TotalSkillUse += count;

    public void IncUseItem(uint count) => TotalItemUse += count;

    /// <summary>Rebuilds the counters from restored level records, which know nothing of skills and items.</summary>
    public void SyncPlay(uint maxLevel, uint totalPlay, uint totalClear)
    {
        MaxLevel = maxLevel;
        LastLevel = maxLevel;
        TotalPlayCnt = totalPlay;
        TotalClearCnt = totalClear;
        TotalFailCnt = totalPlay - Math.Min(totalClear, totalPlay);
        TotalSkillUse = 0;
        TotalItemUse = 0;
    }

    /// <summary>Keeps what a box holds until it has been opened. It saves, for the run may end before then.</summary>
    public void KeepBoxRewards(IEnumerable<stResRewards> rewards)
    {
        var kept = BoxRewards.Count;
        BoxRewards.AddRange(rewards.Where(reward => reward.refType != nameof(eRefType.currency)));
        if (BoxRewards.Count > kept)
        {
            SaveChange();
        }
    }

    /// <summary>
    /// Keeps what a box of an earlier run holds, whose reply has come only in this one: it joins what that run left, for their box.
    /// </summary>
    public void KeepEarlierBoxRewards(IEnumerable<stResRewards> rewards)
    {
        List<stResRewards> items = [.. rewards.Where(reward => reward.refType != nameof(eRefType.currency))];
        if (items.Count > 0)
        {
            BoxRewards.InsertRange(_earlierBoxRewards, items);
            _earlierBoxRewards += items.Count;
            SaveChange();
        }
    }

    /// <summary>Forgets what a box of this run has granted. The rewards that an earlier run left wait for their own box.</summary>
    public void DropBoxRewards(IEnumerable<stResRewards> rewards)
    {
        var kept = BoxRewards.Count;
        foreach (var reward in rewards)
        {
            var index = BoxRewards.FindLastIndex(held => Same(held, reward));
            if (index >= _earlierBoxRewards)
            {
                BoxRewards.RemoveAt(index);
            }
        }

        if (BoxRewards.Count < kept)
        {
            SaveChange();
        }
    }

    /// <summary>
    /// Call when the box of what an earlier run left has granted the first of them, as many as it showed. What a call sent again has
    /// brought while it was open joined them behind those, and waits for the next such box.
    /// </summary>
    public void DropEarlierBoxRewards(int count)
    {
        count = Math.Min(count, _earlierBoxRewards);
        if (count > 0)
        {
            BoxRewards.RemoveRange(0, count);
            _earlierBoxRewards -= count;
            SaveChange();
        }
    }

    public override string ToString() =>
        $"[6. Play] MaxLevel : {_maxLevel}, TotalPlayCnt : {_totalPlayCnt}, TotalClearCnt : {_totalClearCnt}";

    private static bool Same(stResRewards one, stResRewards other) =>
        (one.refType, one.refId, one.value) == (other.refType, other.refId, other.value);
}
