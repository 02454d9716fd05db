/*
 * Tracks the heart count, the start of the refill and a period of unlimited hearts, which is
 * stored as a length in seconds and a start time. Whether that period runs is worked out from the
 * clock at each call. A second copy of length and start serves the display and changes only when
 * it is assigned or UpdateDisplayInfinityHeart is called, so the display can lag behind the stored
 * period.
 */
namespace Quillmar.Game.User;

/// <summary>The hearts, the start of their refill and the period of unlimited hearts.</summary>
public sealed class UserHeart : User
{
    /// <summary>The count at which refilling stops. Rewards can raise the count beyond it.</summary>
    public const uint FullCount = 5;

    [JsonField] private uint _currentCnt = FullCount;
    [JsonField] private uint _totalCnt = FullCount;
    [JsonField] private uint _consumedCnt;
    [JsonField] private string _tStartHeartChage = "";
    [JsonField] private uint _secUnLimitedHeart;
    [JsonField] private string _tStartUnLimitedHeart = "";

    public UserHeart()
    {
        GetData();
        // The display copies are not stored fields, so they are filled from the loaded period
        // here.
        UpdateDisplayInfinityHeart();
    }

    public override eDataKeyType DataKey => eDataKeyType.Heart;

    public uint CurrentCnt { get => _currentCnt; set => Set(ref _currentCnt, value); }

    public uint TotalCnt { get => _totalCnt; set => Set(ref _totalCnt, value); }

    public uint ConsumedCnt { get => _consumedCnt; set => Set(ref _consumedCnt, value); }

    /// <summary>Empty while no refill runs.</summary>
    public string TStartHeartChage { get => _tStartHeartChage; set => Set(ref _tStartHeartChage, value); }

    public uint SecUnLimitedHeart { get => _secUnLimitedHeart; set => Set(ref _secUnLimitedHeart, value); }

    public string TStartUnLimitedHeart { get => _tStartUnLimitedHeart; set => Set(ref _tStartUnLimitedHeart, value); }

    /// <summary>The length of the unlimited period as the heart display knows it.</summary>
    public uint DisplaySecUnLimitedHeart { get; set; }

    public string TDisplayStartUnLimitedHeart { get; set; } = "";

    /// <summary>What is left of the displayed unlimited period: 0 or less when none runs.</summary>
    public int DisplayInfinitySecondsLeft => SecondsLeft(DisplaySecUnLimitedHeart, TDisplayStartUnLimitedHeart);

    public void SetCurrent(uint count)
    {
        CurrentCnt = count;
        // Only a full count clears the refill start. A caller that takes the count below 5 has to
        // start the refill itself with SetHeartChageStartTime.
        if (count >= FullCount)
        {
            ResetHeartChargeTime();
        }

        Global.BrazeMgr.BrazeUserAttribute("HeartCount", (float)count);
        OnUpdateImmediately();
    }

    public void ResetHeartChargeTime() => TStartHeartChage = "";

    public void SetHeartChageStartTime(DateTime utc) => TStartHeartChage = StoredTime.Format(utc);

    public bool AbleUseHeart() => _currentCnt != 0;

    /// <summary>
    /// The limit comes from the game data, not from FullCount. Without a heart record the
    /// comparison with null is false, so no heart can be added.
    /// </summary>
    public bool AbleIncHeart() => _currentCnt < Global.GameDataMgr.GameData.GetHeartInfo()?.MaxAutoChargeVal && !IsInfinityHeart();

    public bool IsInfinityHeart() => SecondsLeft(_secUnLimitedHeart, _tStartUnLimitedHeart) > 0;

    public bool IsDisplayInfinityHeart() => DisplayInfinitySecondsLeft > 0;

    /// <summary>Extends the running unlimited period, or starts one now.</summary>
    public void IncInfinityTIme(uint seconds)
    {
        // With 100 of 600 seconds left, adding 300 makes the length 900 from the same start, so
        // 400 remain. Once the period is over, length and start are both replaced, since the spent
        // length must not count again.
        if (IsInfinityHeart())
        {
            IncUnLimitedHeartTime(seconds);
        }
        else
        {
            // The length goes first because it triggers no immediate update; the start that
            // follows does, when both values are in place.
            SetUnLimitedHeartTime(seconds);
            SetUnLimitedHeartStartTime(WallClock.UtcNow);
        }

        UpdateDisplayInfinityHeart();
    }

    /// <summary>
    /// Leaves the display copy alone; call UpdateDisplayInfinityHeart when the display should
    /// follow.
    /// </summary>
    public void IncUnLimitedHeartTime(uint seconds)
    {
        SecUnLimitedHeart += seconds;
        OnUpdateImmediately();
    }

    public void SetUnLimitedHeartTime(uint seconds) => SecUnLimitedHeart = seconds;

    public void SetUnLimitedHeartStartTime(DateTime utc)
    {
        TStartUnLimitedHeart = StoredTime.Format(utc);
        OnUpdateImmediately();
    }

    public void UpdateDisplayInfinityHeart()
    {
        DisplaySecUnLimitedHeart = _secUnLimitedHeart;
        TDisplayStartUnLimitedHeart = _tStartUnLimitedHeart;
    }

    public void IncTotal(uint count) => TotalCnt += count;

    public void IncConsume(uint count) => ConsumedCnt += count;

    public override string ToString() =>
        $"[3. Heart] CurrentCnt : {_currentCnt}, TotalCnt : {_totalCnt}, ConsumedCnt : {_consumedCnt}, ChargeStart : {_tStartHeartChage}";

    /// <summary>
    /// Subtracts as signed numbers, so an expired period turns negative instead of wrapping: length
    /// 600 with 650 elapsed gives -50. A start that yields no elapsed time gives 0, which counts as
    /// not running.
    /// </summary>
    private static int SecondsLeft(uint length, string start) =>
        StoredTime.SecondsSince(start) is { } elapsed ? (int)length - (int)elapsed : 0;
}
