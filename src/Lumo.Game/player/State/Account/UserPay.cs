/*
 * Keeps a running total, a count and their average, which CalcPay updates together for each
 * payment.
 */
namespace Quillmar.Game.User;

/// <summary>Payment statistics.</summary>
public sealed class UserPay : User
{
    [JsonField] private uint _totalPayed;
    [JsonField] private double _totalPayCnt;
    [JsonField] private double _payRate;

    public UserPay() => GetData();

    public override eDataKeyType DataKey => eDataKeyType.Pay;

    public uint TotalPayed => _totalPayed;

    public double TotalPayCnt => _totalPayCnt;

    /// <summary>The average amount of a payment.</summary>
    public double PayRate => _payRate;

    protected override bool SavesAtOnce => false;

    public void CalcPay(uint amount)
    {
        // Counting first keeps the divisor at 1 or more, and its double type keeps fractions:
        // payments of 10 and 15 give 25 / 2 = 12.5.
        _totalPayCnt++;
        _totalPayed += amount;
        Set(ref _payRate, _totalPayed / _totalPayCnt);
    }

    public override string ToString() => $"[9. Pay] TotalPayed : {_totalPayed}, TotalPayCnt : {_totalPayCnt}, PayRate : {_payRate}";
}
