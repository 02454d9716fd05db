/*
 * Shows loading screens, system popups and a list of other popups one after another on a blank
 * page. The local Shoot does the common work: it runs the game for 0.45, saves the picture and
 * hides the widget on show. Because of that hiding, the calls in Take need no clean-up of their
 * own and each picture starts from the blank page.
 */
using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>The loading screens and the popups that belong to no one page.</summary>
internal sealed class FrameworkShots : ShotSet
{
    public override void Take()
    {
        using var game = TestGame.OnBlankPage(Device);
        var widgets = Global.WidgetMgr;
        var loading = widgets.FindWidget<LoadingPopupWidget>()!;

        foreach (var type in Enum.GetValues<eLoadingType>())
        {
            loading.SetLoadingType(type);
            loading.Show();
            Shoot($"loading-{type}");
        }

        // The result is set before the loading widget is shown, so the widget opens with a cleared
        // level as the last game.
        IngameAdaptor.instance.LastGameResult = eGameStatus.GAME_CLEAR;
        widgets.ShowLoadingWidget(0, Constants.InGamePageName);
        Shoot("loading-iris");

        widgets.ShowSystemPopup(eSystemPopupType.OKAndCancel, "string_ingame_stop_title", "string_gameoff_explain");
        Shoot("system-quit");
        widgets.ShowSystemPopup(eSystemPopupType.OK_HideBottom, "string_notice", "string_disconnect_network");
        Shoot("system-notice");
        StorageNotice.TellUnsaved(DataFolder.PerUser, $"No space left on device : '{Preferences.FileName}.new'");
        Shoot("system-unsaved");
        StorageNotice.TellSetAside(Path.Combine(DataFolder.PerUser, $"{Preferences.FileName}.damaged-1"));
        Shoot("system-set-aside");

        string[] popups =
        [
            Constants.NetConnectionPopupWidget, Constants.VerUpdatePopup, Constants.ConnectFacebookPopupWidgetName,
            Constants.ComingSoonPopupWidgetName, Constants.SurveyPopupWidgetName,
        ];
        foreach (var path in popups)
        {
            Shoot(widgets.ShowWidget(path)!.WidgetName);
        }

        void Shoot(string name)
        {
            game.Run(0.45);
            // Lower case has to come first, since the suffix is searched for in lower case:
            // "Some_ThingPopupWidget" becomes "some-thing".
            Save(game, name.ToLowerInvariant().Replace('_', '-').Replace("popupwidget", ""));
            // Without this the next widget would open over the last one. Nothing happens when no
            // widget is on show.
            game.Shown<WidgetBase>()?.Hide();
        }
    }
}
