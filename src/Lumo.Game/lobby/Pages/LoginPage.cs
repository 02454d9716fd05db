/*
 * Loads the lobby backgrounds, the login widget and a few shared widgets one after another in
 * OnEnter, then fades the login widget in. The backgrounds and KeptWidgets are created with
 * keep-alive flags; the login widget is not.
 */
using System.Collections;

namespace Quillmar.Game.Page;

/// <summary>The title page. It also loads what every later page keeps using.</summary>
public sealed class LoginPage : PageBase
{
    private const float FadeInSeconds = 1;

    private static readonly string[] KeptWidgets =
    [
        Constants.LobbySettingsPopupWidgetName,
        Constants.LogoutPopupWidget,
        Constants.EffectPosWidgetName,
        Constants.QuestNoticeWidgetName,
    ];

    private LoginWidget? _loginWidget;

    public override IEnumerator OnEnter(float progress)
    {
        yield return base.OnEnter(progress);
        // The index fills the name format from zero, so a count of 3 loads backgrounds 0, 1 and 2.
        for (var index = 0; index < Constants.LobbyBgCount; index++)
        {
            var background = StringUtil.Format(Constants.LobbyBGNameFormat, index);
            yield return Global.ResourceMgr.CreateTextureResourceAsync(background, ePath.Texture, _ => { }, dontDestroy: true);
        }

        yield return Global.WidgetMgr.OnCreateWidgetAsync<LoginWidget>(Constants.LoginWidgetName, widget =>
        {
            _loginWidget = widget;
            // Hidden until OnInitialize fades it in, so that it does not appear while the rest is
            // loading.
            widget?.Hide();
        });
        foreach (var path in KeptWidgets)
        {
            yield return Global.WidgetMgr.OnCreateWidgetAsync<WidgetBase>(path, dontDestroyOnLoad: true);
        }
    }

    public override void OnInitialize() => _loginWidget?.Show(FadeInSeconds);
}
