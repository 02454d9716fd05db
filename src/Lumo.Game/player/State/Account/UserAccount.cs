/*
 * Keeps the player's record in the JsonField fields, which the constructor loads through GetData
 * and then completes with a random profile if name and picture are both missing. CreateData fills
 * a new record and starts requests for the advertising id and the country, whose callbacks write
 * into the account when they are answered. A run is timed by calling SetAppStart first and
 * SetAppEnd at the close, since the second subtracts the stored start. Setters that must keep an
 * earlier value, such as RestoreUserID and SetAdID, check for 0 or empty text before they write.
 */
namespace Quillmar.Game.User;

/// <summary>Who the player is and how the application has run: identity, profile, device, times, language and survey.</summary>
public sealed class UserAccount : User
{
    public const string SurveyVersion = "1.5.0";

    /// <summary>
    /// The device values are read anew whenever the object is built, and carry no JsonField mark,
    /// unlike the fields below.
    /// </summary>
    public string OS = Device.OperatingSystem;
    public string DeviceID = Device.Id;
    public DevicePlatform Platform = Device.Platform;

    [JsonField] private bool _firstLogin;
    [JsonField] private string _userName = "";
    [JsonField] private string _profilePath = "";
    [JsonField] private uint _userID;
    [JsonField] private bool _isLogin;
    [JsonField] private bool _isAcceptLaw;
    [JsonField] private string _adID = "";
    [JsonField] private string _birthday = "";
    [JsonField] private string _tFirstRun = "";
    [JsonField] private string _tFirstLogin = "";
    [JsonField] private string _tRun = "";
    [JsonField] private string _tQuit = "";
    [JsonField] private int _tActivated;
    [JsonField] private string _country = "";
    [JsonField] private string _language = "";
    [JsonField] private uint _socialPoint;
    [JsonField] private uint _socialExtraVal;
    [JsonField] private string _readSurveyVersion = "";
    [JsonField] private bool _isComplateSurvey;

    public UserAccount()
    {
        // Must run first, because the checks below judge the account by what has been loaded.
        GetData();
        // Either a name or a picture is enough to count as an existing profile, so a player who
        // has only one of them keeps it and gets no random one.
        if (_userName.Length == 0 && _profilePath.Length == 0)
        {
            TakeRandomProfile();
        }
        else
        {
            // Only this branch ends the first-start state. CreateData sets the flag to true, and
            // it stays so while the random profile is being given.
            FirstLogin = false;
        }

        // Without a survey version that was read, a stored completion does not count and is
        // cleared at each start.
        if (_readSurveyVersion.Length == 0)
        {
            IsComplateSurvey = false;
        }
    }

    public override eDataKeyType DataKey => eDataKeyType.Account;

    /// <summary>True from the first start until the next.</summary>
    public bool FirstLogin { get => _firstLogin; set => Set(ref _firstLogin, value); }

    public string UserName { get => _userName; set => Set(ref _userName, value); }

    public string ProfilePath { get => _profilePath; set => Set(ref _profilePath, value); }

    /// <summary>0 until the game server has assigned an id.</summary>
    public uint UserID { get => _userID; set => Set(ref _userID, value); }

    public bool IsLogin { get => _isLogin; set => Set(ref _isLogin, value); }

    public bool IsAcceptLaw { get => _isAcceptLaw; set => Set(ref _isAcceptLaw, value); }

    public string AdID { get => _adID; set => Set(ref _adID, value); }

    public string Birthday { get => _birthday; set => Set(ref _birthday, value); }

    public string TFirstRun { get => _tFirstRun; set => Set(ref _tFirstRun, value); }

    public string TFirstLogin { get => _tFirstLogin; set => Set(ref _tFirstLogin, value); }

    public string TRun { get => _tRun; set => Set(ref _tRun, value); }

    public string TQuit { get => _tQuit; set => Set(ref _tQuit, value); }

    /// <summary>The length of the last run in seconds.</summary>
    public int TActivated { get => _tActivated; set => Set(ref _tActivated, value); }

    public string Country { get => _country; set => Set(ref _country, value); }

    public string Language { get => _language; set => Set(ref _language, value); }

    public uint SocialPoint { get => _socialPoint; set => Set(ref _socialPoint, value); }

    public uint SocialExtraVal { get => _socialExtraVal; set => Set(ref _socialExtraVal, value); }

    public string ReadSurveyVersion { get => _readSurveyVersion; set => Set(ref _readSurveyVersion, value); }

    public bool IsComplateSurvey { get => _isComplateSurvey; set => Set(ref _isComplateSurvey, value); }

    public void SetLanguage(string language) => SetIfDifferent(ref _language, language);

    public void SetProfilePath(string path) => SetIfDifferent(ref _profilePath, path);

    public void SetUserName(string name) => SetIfDifferent(ref _userName, name);

    public void SetUserID(uint id) => SetIfDifferent(ref _userID, id);

    public void SetAcceptLaw() => SetIfDifferent(ref _isAcceptLaw, true);

    public void SetBirthday(DateTime date) => Birthday = StoredTime.Format(date);

    public void ReadSurvey() => SetIfDifferent(ref _readSurveyVersion, SurveyVersion);

    public void SetAppStart() => TRun = StoredTime.Now;

    public void SetAppEnd()
    {
        TQuit = StoredTime.Now;
        // If either time cannot be parsed, the length of the previous run stays as it was and no
        // immediate update is made.
        if (StoredTime.TryParse(_tRun, out var run) && StoredTime.TryParse(_tQuit, out var quit))
        {
            // The cast drops the fraction: a start at 10:00:00 and an end at 10:01:30 give 90.
            TActivated = (int)(quit - run).TotalSeconds;
            OnUpdateImmediately();
        }
    }

    /// <summary>Takes an id only while the account has none.</summary>
    public void RestoreUserID(uint id)
    {
        if (_userID == 0)
        {
            UserID = id;
        }
    }

    public void SetLogin(bool isLogin)
    {
        IsLogin = isLogin;
        // The first login is stamped once. Logging out leaves it alone, and later logins find it
        // filled.
        if (isLogin && _tFirstLogin.Length == 0)
        {
            TFirstLogin = StoredTime.Now;
        }
    }

    public void SetAdID(string id)
    {
        // The first id wins here, whereas the callback in CreateData assigns AdID without this
        // check.
        if (_adID.Length == 0)
        {
            AdID = id;
        }
    }

    public void ComplateSurvey()
    {
        if (!_isComplateSurvey)
        {
            IsComplateSurvey = true;
            OnUpdateImmediately();
        }
    }

    public override string ToString() =>
        $"[1. Account] UserID : {_userID}, UserName : {_userName}, Country : {_country}, Language : {_language}";

    protected override void CreateData()
    {
        TFirstRun = StoredTime.Now;
        FirstLogin = true;
        Device.RequestAdvertisingId(id => AdID = id);
        // The country is asked for only when online at creation; otherwise it stays empty here.
        if (Global.NetMgr.IsConnected)
        {
            SetCountryCode();
        }

        SetLanguage(DataAsist.ToName(Global.GameDataMgr.CurLocalization));
        Save();
    }

    private void TakeRandomProfile()
    {
        List<stRandomUserInfo> profiles = [];
        Global.GameDataMgr.GetRandomUserInfos(1, profiles);
        // With no profile in the list, name and picture stay empty, so the next start tries again.
        if (profiles is [var profile, ..])
        {
            UserName = profile.Name;
            ProfilePath = profile.Profile;
        }
    }

    private void SetCountryCode() => Http.Get(HTTPAsist.GeolocationUri + "json/?fields=2", reply =>
    {
        // A failed or unreadable reply leaves the country unchanged.
        if (reply.IsSuccess && Json.TryRead<CountryCode>(reply.Text, out var code))
        {
            Country = code.countryCode;
        }
    });
}
