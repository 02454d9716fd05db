/*
 * Holds the player on the splash until the policy step, a short viewing time and the login step
 * are over, then moves to the title. The policy callback starts both the login and the viewing
 * timer. OnUpdate polls the two flags they set and counts one more second before the transition. A
 * login that gets no answer leads to a popup whose button starts it again.
 */
using System.Collections;

namespace Quillmar.Game.Page;

/// <summary>The first page: the age gate and the login, then on to the title.</summary>
public sealed class SplashPage : PageBase
{
    private const float ViewingSeconds = 0.5f;
    private const float NextPageDuration = 1;
    private const int TimeoutSeconds = 11;

    /// <summary>
    /// True holds OnUpdate back. It falls half a second after the policy callback and is raised
    /// again on leaving, so the transition is requested once.
    /// </summary>
    private bool _isViewingTime = true;
    private bool _isCompleteLoginProtocol;
    private float _nextPageCurrentTime;

    public override IEnumerator OnEnter(float progress)
    {
        yield return base.OnEnter(progress);
        (_isViewingTime, _isCompleteLoginProtocol, _nextPageCurrentTime) = (true, false, 0);
    }

    public override void OnInitialize()
    {
        PrivacyPolicyAdapter.instance.Init();
        PrivacyPolicyAdapter.instance.CheckSettingAndShowPolicyPopup(() =>
        {
            startLoginProtocol();
            Global.Instance.After(ViewingSeconds, () => _isViewingTime = false);
        });
    }

    public override void OnUpdate(float dt)
    {
        if (_isViewingTime || !_isCompleteLoginProtocol)
        {
            return;
        }

        // Time counts only from the moment both conditions hold, not from entry.
        _nextPageCurrentTime += dt;
        if (_nextPageCurrentTime >= NextPageDuration)
        {
            // The login step stays done, or a time-out check that is still waiting would report a failure.
            _isViewingTime = true;
            TransitionPage(Constants.LoginPageName, Constants.LoginSceneName, fadeOut: 0.5f);
        }
    }

    private void startLoginProtocol()
    {
        if (!Global.NetMgr.IsConnected)
        {
            // Offline there is nothing to wait for, so the step counts as done and the title page
            // still opens.
            _isCompleteLoginProtocol = true;
            return;
        }

        Global.RequestStartLogin(isShowLoading: false, OnLoginResult);
        Global.Instance.StartRoutine(startLoginProtocolTimeOutCheck());
    }

    private void OnLoginResult(eStatusCode statusCode, object[] args)
    {
        if (statusCode == eStatusCode.Success)
        {
            Global.AppsflyerMgr.SetupAppsFlyer();
            Global.RequestVersion(0);
        }

        // Any answer ends the step, a failure too; a failure only skips the setup and the version
        // request above.
        _isCompleteLoginProtocol = true;
    }

    private IEnumerator startLoginProtocolTimeOutCheck()
    {
        // Checks once a second, for at most 11 waits, and stops early once the login step is done.
        for (var waited = 0; waited < TimeoutSeconds && !_isCompleteLoginProtocol; waited++)
        {
            yield return Wait.Seconds(1);
        }

        if (!_isCompleteLoginProtocol)
        {
            // The button sends a new request and starts a new count. An answer that comes while
            // the popup is open still completes the step.
            Global.WidgetMgr.ShowSystemPopup(
                eSystemPopupType.OK_HideBottom, "string_notice", "string_disconnect_network", "string_btn_ok", _ => startLoginProtocol());
        }
    }
}
