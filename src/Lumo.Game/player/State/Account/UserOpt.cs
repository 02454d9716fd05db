/*
 * Stores three switches that start on and can be replaced by what GetData loads. The sound
 * switches have to be changed through SetBGM and SetSFX to be heard, because the plain properties
 * never reach the sound manager. Each Set method ends with an immediate update, after the new
 * value is in place.
 */
namespace Quillmar.Game.User;

/// <summary>The switches for music, sound effects and push messages.</summary>
public sealed class UserOpt : User
{
    [JsonField] private bool _onBGM = true;
    [JsonField] private bool _onSFX = true;
    [JsonField] private bool _onPushMsg = true;

    public UserOpt() => GetData();

    public override eDataKeyType DataKey => eDataKeyType.Opt;

    public bool OnBGM { get => _onBGM; set => Set(ref _onBGM, value); }

    public bool OnSFX { get => _onSFX; set => Set(ref _onSFX, value); }

    public bool OnPushMsg { get => _onPushMsg; set => Set(ref _onPushMsg, value); }

    public void SetBGM(bool on)
    {
        OnBGM = on;
        Global.SoundMgr.SetOnBGM(on);
        OnUpdateImmediately();
    }

    public void SetSFX(bool on)
    {
        OnSFX = on;
        Global.SoundMgr.SetOnSFX(on);
        OnUpdateImmediately();
    }

    public void SetPushMsg(bool on)
    {
        OnPushMsg = on;
        OnUpdateImmediately();
    }

    public override string ToString() => $"[12. Opt] OnBGM : {_onBGM}, OnSFX : {_onSFX}, OnPushMsg : {_onPushMsg}";
}
