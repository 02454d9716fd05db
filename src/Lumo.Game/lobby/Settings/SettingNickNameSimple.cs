namespace Quillmar.Game.UIModule;

/// <summary>The panel in which a guest types a name.</summary>
public sealed class SettingNickNameSimple : UIModuleSimple
{
    private Action<string>? _action;

    private InputField Input => Panel!.Require<InputField>("txt_des/InputField");

    /// <param name="action">Told the new name, or an empty one when the player puts it off.</param>
    public void OnOpen(Action<string> action)
    {
        _action = action;
        OnEnterModule();
        Panel!.BindButton("btn_Later", OnClickLater);
        Panel!.BindButton("btn_change", OnClickConfirm);
    }

    public override void OnRefreshModule()
    {
        if (Input.Text == "")
        {
            Input.Text = Global.UserMgr.UserName;
        }

        Input.Focus();
    }

    public void OnClickLater()
    {
        ActivatePanel(false);
        _action?.Invoke("");
    }

    public void OnClickConfirm()
    {
        ActivatePanel(false);
        if (Input.Text.Trim() is [_, ..] name)
        {
            Global.UserMgr.SyncUserName(name);
            _action?.Invoke(name);
        }
    }
}
