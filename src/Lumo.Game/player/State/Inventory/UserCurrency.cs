/*
 * Holds a balance beside two totals that move independently: raising CurrentCnt changes neither
 * TotalCnt nor ConsumedCnt, so a caller that tracks them calls IncTotal or IncConsume too.
 */
namespace Quillmar.Game.User;

/// <summary>A balance with its running totals. Setting the balance tells the widgets; nothing here saves at once.</summary>
public abstract class UserCurrency : User
{
    [JsonField] private uint _currentCnt;
    [JsonField] private uint _totalCnt;
    [JsonField] private uint _consumedCnt;

    public uint CurrentCnt
    {
        get => _currentCnt;
        set
        {
            // The value is stored before the broadcast because the derived CreateMessage reads
            // CurrentCnt; the other way round it would send the old balance.
            Set(ref _currentCnt, value);
            Global.BroadCast(eBroadcastHandlerType.Widget, CreateMessage());
        }
    }

    public uint TotalCnt { get => _totalCnt; set => Set(ref _totalCnt, value); }

    public uint ConsumedCnt { get => _consumedCnt; set => Set(ref _consumedCnt, value); }

    protected string Counts => $"CurrentCnt : {_currentCnt}, TotalCnt : {_totalCnt}, ConsumedCnt : {_consumedCnt}";

    public void SetCurrent(uint count)
    {
        // An equal count sends no message, whereas assigning CurrentCnt directly broadcasts even
        // then.
        if (count != _currentCnt)
        {
            CurrentCnt = count;
        }
    }

    public void IncCurrent(uint count) => CurrentCnt += count;

    public void IncTotal(uint count) => TotalCnt += count;

    public void IncConsume(uint count) => ConsumedCnt += count;

    protected abstract IBroadcast CreateMessage();
}
