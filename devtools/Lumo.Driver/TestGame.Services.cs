namespace Lumo.Driver;

// The age gate and the stand-ins for the outside services, as a player goes through them.
public sealed partial class TestGame
{
    /// <summary>The lines of the stand-ins' journal, oldest first.</summary>
    public string[] Journal => DataFolder.ReadText(ServiceJournal.FileName)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>Breaks these stand-ins, and mends the others, for this run and the following ones.</summary>
    public void BreakStandIns(StandInFault faults)
    {
        Options = Options with { Settings = new Dictionary<string, string>(Options.Settings) { [StandIn.FaultsSetting] = $"{faults}" } };
        Settings.Set(StandIn.FaultsSetting, $"{faults}");
    }

    /// <summary>Runs the age gate on the blank page, as the splash page does.</summary>
    public void OpenAgeGate(Action? passed = null)
    {
        PrivacyPolicyAdapter.instance.Init();
        PrivacyPolicyAdapter.instance.CheckSettingAndShowPolicyPopup(passed);
        Frames();
    }

    /// <summary>Answers the age gate once it shows.</summary>
    public void EnterAge(int age)
    {
        Click("input_age");
        Type($"{age}");
        Click("btn_accept");
    }

    /// <summary>Picks an account in the sign-in dialog, opening the dialog if need be, and waits until the link has ended.</summary>
    public void SignIn(int account = 0)
    {
        Global.FaceBookMgr.LoginFaceBook(null);
        Click(SignInDialog.ButtonName(InventedPerson.Accounts[account]));
        Frames(2);
        WaitForServer();
    }

    /// <summary>Watches a rewarded ad to its end and closes it.</summary>
    public void WatchAd()
    {
        RunUntil(() => Shows($"{nameof(HouseAdCard)}/Earned"), what: "an ad's reward");
        CloseAd();
    }

    /// <summary>Closes an ad at once and lets its caller hear of it.</summary>
    public void CloseAd()
    {
        Click("btn_close_ad");
        Frames(2);
    }
}
