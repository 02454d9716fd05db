namespace Quillmar.Game.User;

/// <summary>
/// The countdown of one timed booster. It decides the end while the game runs; the stored period sets it at the start
/// and after every pause.
/// </summary>
public sealed class IngameBuffHeartbeat
{
    private readonly UserBuffItem _userBuff;
    private double _lifeTime;
    private uint _shownSeconds;
    private bool _isValidBuff;
    private bool _appPause;

    public IngameBuffHeartbeat(eBuffItem buffItem, UserBuffItem part)
    {
        _userBuff = part;
        BuffItem = buffItem;
        IsValidBuff();
    }

    public eBuffItem BuffItem { get; }

    /// <summary>Asks the stored period and sets the countdown from it.</summary>
    public bool IsValidBuff()
    {
        _isValidBuff = _userBuff.IsValidBuff((uint)BuffItem, out var seconds);
        _lifeTime = seconds;
        return _isValidBuff;
    }

    public void AddBuff(uint seconds)
    {
        _userBuff.AddBuff((uint)BuffItem, seconds);
        IsValidBuff();
        Show();
    }

    /// <summary>The seconds left as of the last step.</summary>
    public uint GetLifeTimeToSecond() => _isValidBuff ? _shownSeconds : 0;

    public void OnUpdate(float dt)
    {
        if (!_isValidBuff || _appPause)
        {
            return;
        }

        if (_lifeTime <= 0)
        {
            LifeTimeOver();
            return;
        }

        _lifeTime -= dt;
        Show();
    }

    public void OnAppPause(bool paused)
    {
        if (_appPause && !paused)
        {
            IsValidBuff();
        }

        _appPause = paused;
    }

    public void LifeTimeOver()
    {
        _isValidBuff = false;
        _lifeTime = 0;
        _userBuff.RemoveBuff((uint)BuffItem);
    }

    private void Show() => _shownSeconds = (uint)Math.Round(Math.Max(_lifeTime, 0), MidpointRounding.AwayFromZero);
}
