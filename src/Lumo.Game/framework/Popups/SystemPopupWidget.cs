/*
 * One message box serves four layouts: SetDialog writes the texts, decides whether the callback is
 * kept, and switches the cancel button and the bottom bar. The quit button answers true, the
 * cancel and close buttons false, and Answer passes that to the callback before it hides the box.
 * A direct call to Hide leaves the callback uncalled. OnEnter has to bind the fields before
 * SetDialog can fill them.
 */
namespace Quillmar.Game.Widget;

/// <summary>The general message box. The back key closes it without an answer.</summary>
public sealed class SystemPopupWidget : WidgetBase
{
    private UIModuleButton _btnCancel = null!;
    private LocalizationText _textQuit = null!;
    private LocalizationText _textCancel = null!;
    private LocalizationText _title = null!;
    private LocalizationText _msg = null!;
    private Node _bottomPanel = null!;
    private Action<bool>? _completed;

    /// <summary>The layout's own label always replaces <paramref name="textButton"/>, except in the one layout that has none.</summary>
    public void SetDialog(
        string title, string message, string? textButton, eSystemPopupType systemPopupType, Action<bool>? completed,
        params object?[] messageArgs)
    {
        _title.SetTextKey(title);
        _msg.SetTextKey(message, messageArgs);
        // OK and OKAndCancel_HideBottom drop the callback, so a caller that needs the answer has
        // to choose one of the other two layouts.
        _completed = systemPopupType is eSystemPopupType.OKAndCancel or eSystemPopupType.OK_HideBottom ? completed : null;
        // The label is a text key, not the text itself. With OKAndCancel_HideBottom a null or
        // empty textButton falls through to string_btn_ok.
        _textQuit.SetTextKey(systemPopupType switch
        {
            eSystemPopupType.OKAndCancel => "string_btn_quit",
            eSystemPopupType.OKAndCancel_HideBottom when !string.IsNullOrEmpty(textButton) => textButton,
            _ => "string_btn_ok",
        });
        _textCancel.SetTextKey("string_btn_cancel");
        // Go by this test and not by the layout's name: OKAndCancel_HideBottom shows no cancel
        // button.
        _btnCancel.SetActive(systemPopupType is eSystemPopupType.OKAndCancel);
        _bottomPanel.SetActive(systemPopupType is eSystemPopupType.OK or eSystemPopupType.OKAndCancel);
    }

    /// <summary>Shows texts that are no keys exactly as they are written.</summary>
    public void ShowVerbatim(string title, string message) => (_title.GetTextComp().Text, _msg.GetTextComp().Text) = (title, message);

    public void OnClickQuit() => Answer(true);

    public void OnClickCancel() => Answer(false);

    protected override void OnEnter()
    {
        var panel = Node.Require("Canvas/Center_Panel");
        _textQuit = panel.BindButton("Btn_group/btn_quit", OnClickQuit).Node.Require<LocalizationText>("txt_quit");
        _btnCancel = panel.BindButton("Btn_group/btn_cancel", OnClickCancel);
        _textCancel = _btnCancel.Node.Require<LocalizationText>("txt_cancel");
        _title = panel.Require<LocalizationText>("txt_title");
        _msg = panel.Require<LocalizationText>("txt_msg");
        _bottomPanel = Node.Require("Canvas/ui_bottom");
        _bottomPanel.BindButton("btn_Close", OnClickCancel);
    }

    // It closes without a sound.
    protected override void HideWidget()
    {
    }

    private void Answer(bool confirmed)
    {
        // The callback runs while the box is still up. It is then forgotten, so a later press
        // cannot give the same answer twice.
        _completed?.Invoke(confirmed);
        _completed = null;
        Hide();
    }
}
