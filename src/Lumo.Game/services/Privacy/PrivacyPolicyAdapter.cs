namespace QUEN_UTIL;

/// <summary>Asks for the player's age at the first start, and knows from then on whether they are a child.</summary>
public sealed class PrivacyPolicyAdapter
{
    public const string AgeSettingLocalDataKey = "quen_ageSettingYear";
    public const string FirstSettingAgeLocalDataKey = "quen_firstSettingAge";
    public const string PolicyPopupName = "PrivacyPolicyPopup";

    private const int CompareAge = 13;

    private static PrivacyPolicyAdapter? _instance;

    private PrivacyPolicyPopup? _policyPopup;

    static PrivacyPolicyAdapter() => Runtime.Stopped += () => _instance = null;

    private PrivacyPolicyAdapter()
    {
    }

    public static PrivacyPolicyAdapter instance => _instance ??= new PrivacyPolicyAdapter();

    /// <summary>Silences the analytics, restricts the ads and hides the social login. Worked out once a run; false until then.</summary>
    public bool isChildPrivacy { get; private set; }

    private static int StoredYear => Preferences.GetInt(AgeSettingLocalDataKey);

    public void Init()
    {
        _policyPopup = Scenes.Find(PolicyPopupName)?.Get<PrivacyPolicyPopup>();
        if (StoredYear != 0)
        {
            Judge(Preferences.GetInt(FirstSettingAgeLocalDataKey) + Math.Abs((long)WallClock.UtcNow.Year - StoredYear));
            DestroyPopup();
        }
    }

    /// <param name="completeCallback">Runs when the player has given an age, or at once when there is nothing to ask.</param>
    public void CheckSettingAndShowPolicyPopup(Action? completeCallback)
    {
        if (StoredYear == 0 && _policyPopup.OrNull() is { } popup)
        {
            popup.Init();
            popup.SetCompleteCallback(completeCallback);
            popup.ShowPopup();
            return;
        }

        DestroyPopup();
        completeCallback?.Invoke();
    }

    public void SetChildPrivacy(int age)
    {
        Preferences.SetInt(AgeSettingLocalDataKey, WallClock.UtcNow.Year);
        Preferences.SetInt(FirstSettingAgeLocalDataKey, age);
        Preferences.Save();
        Judge(age);
    }

    public void DestroyPopup()
    {
        _policyPopup.OrNull()?.Node.Destroy();
        _policyPopup = null;
    }

    private void Judge(long age)
    {
        isChildPrivacy = age < CompareAge;
        if (isChildPrivacy)
        {
            Global.AdsManager.ReloadForChild();
        }
    }
}
