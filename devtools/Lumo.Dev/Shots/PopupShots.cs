/*
 * Opens the lobby's popups in turn within one game: dialogues and tip, settings, lives, mail and
 * rewards. Each helper prepares the data, opens its popup through Open, pictures it with Shoot and
 * closes it again, so the next helper starts from the lobby. They share the game and its player,
 * so lives, sign-in and mail set up by one remain for those after it.
 */
using Lumo.Driver;
using Lumo.Server;

namespace Lumo.Dev;

/// <summary>The lobby's popups: story, rewards, mail, lives and settings.</summary>
internal sealed class PopupShots : ShotSet
{
    private TestGame _game = null!;

    public override void Take()
    {
        using var game = _game = TestGame.InLobby(30, device: Device);
        Story();
        Settings();
        Lives();
        Mail();
        Rewards();
    }

    /// <summary>
    /// The cast fails at once when the path belongs to a widget of another type, so T and the path
    /// must be changed together.
    /// </summary>
    private static T Open<T>(string path)
        where T : WidgetBase => (T)Global.WidgetMgr.ShowWidget(path)!;

    private void Shoot(string name, double wait = 1)
    {
        // Requests are answered before the game runs on, so a popup that fills from the server is
        // pictured with its content.
        _game.WaitForServer();
        _game.Run(wait);
        Save(_game, name);
    }

    private void Story()
    {
        var dialogues = Global.GameDataMgr.GameData.Dialogues;
        foreach (var speaker in new[] { eDialogueCharacter.aldessa, eDialogueCharacter.ferrick_unknown })
        {
            var dialogue = Open<DialogueWidget>(Constants.DialogueWidgetName);
            // Finds the first dialogue whose opening step has this speaker on the right, and
            // throws if there is none.
            dialogue.SetEventInfo(dialogues.First(row => row.Steps[0].Right == speaker).UID, null);
            Shoot($"dialogue-{speaker}");
            dialogue.Hide();
        }

        var tip = Open<DwarfTipPopupWidget>(Constants.DwarfTipPopupWidgetName);
        Shoot("tip");
        tip.Hide();
    }

    private void Rewards()
    {
        // The box is created hidden from view and given its reward before Show; Open would show it
        // without one.
        var box = Global.WidgetMgr.CreateWidget<GameRewardPopupWidget>(Constants.GameRewardPopupWidgetName)!;
        box.SetInfo(eRewardType.LEVEL_CLEAR, null, 160u);
        box.Show();
        Shoot("gift-box");
        // The same button is used twice: this click opens the box for the next picture, and the
        // second one moves on from it.
        _game.Click("Button_Next");
        Shoot("gift-box-open", 2.4);
        _game.Click("Button_Next");

        Open<GotCharacterPopupWidget>(Constants.GotCharPopupWidgetName).SetPopup(eCharacterType.BRAMBLET, null);
        Shoot("new-character");
        _game.Click("btn_Togather");

        // Any real product will do for the picture, but the sheet must hold at least three rows.
        var product = Global.GameDataMgr.GameData.GetIAPPRoductDataSheet()[2].ProductID;
        Open<PurchaseSuccessPopupWidget>(Constants.PurchaseSuccessPopupWidgetName)
            .Set(product, "string_buy_product_title", "string_buy_product_explain");
        Shoot("purchase");
        _game.PressBack();
    }

    private void Settings()
    {
        Open<LobbySettingsPopupWidget>(Constants.LobbySettingsPopupWidgetName).SetInfo();
        _game.Click("btn_BGM_on");
        Shoot("settings");
        // Each button opens a popup over the settings, and going back returns to them for the next
        // button. The last step back, after the loop, leaves the settings themselves.
        foreach (var (button, name) in new[] { ("btn_Language", "language"), ("btn_album", "picture"), ("btn_Nickname", "name") })
        {
            _game.Click(button);
            Shoot($"settings-{name}");
            _game.PressBack();
        }

        _game.PressBack();
    }

    private void Lives()
    {
        _game.SignIn();
        // Emptied before the popup opens, as both the "lives-empty" picture and the purchase after
        // it start from no lives.
        Global.UserMgr.GetData<UserHeart>().SetCurrent(0);
        Open<LivesInfoPopupWidget>(Constants.LivesInfoPopupWidgetName);
        Shoot("lives-empty");
        _game.Click("btn_Buy");
        Shoot("lives-full", 2);
        _game.Click("btn_Request");
        Shoot("ask-helpers");
        _game.Click("btn_ask");
        Shoot("ask-helpers-done");
        _game.Click("btn_tab_facebook_on");
        _game.Click("Person");
        Shoot("ask-friends");
        _game.PressBack();
        _game.PressBack();
    }

    private void Mail()
    {
        // Points and both gifts are written on the server in one transaction before the mailbox
        // opens, so its two tabs have something to list.
        _game.Server.Transact(call =>
        {
            var player = Player.Load(call, Global.UserMgr.CurUserID);
            PointFeature.Earn(call, player, 42);
            Mailbox.SendGift(call, player.Id, eRefType.currency, 1, 20);
            Mailbox.SendGift(call, player.Id, eRefType.specialItem, 101, 1800);
        });
        Open<GameMailBoxPopupWidget>(Constants.GameMailBoxPopupWidgetName);
        Shoot("mail-friends");
        _game.Click("btn_tab_notice_on");
        Shoot("mail-notices");
        _game.PressBack();
    }
}
