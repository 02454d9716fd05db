namespace Quillmar.Game.UIModule;

/// <summary>Keeps the label on its node showing the text of a key in the current language.</summary>
public sealed class LocalizationText : BroadcastHandlerMono
{
    private object?[] _args = [];

    /// <summary>Set by the template; code uses <see cref="SetTextKey"/>.</summary>
    public string? TextKey { get; set; }

    public void SetTextKey(string? key, params object?[] args)
    {
        TextKey = key;
        _args = args;
        UpdateValue();
    }

    public void UpdateValue()
    {
        GetKeyFromValue(out var value);
        GetTextComp().Text = StringUtil.Format(value, _args);
    }

    public void GetKeyFromValue(out string value) => value = string.IsNullOrEmpty(TextKey) ? "EMPTY" : Global.GameDataMgr.Get(TextKey);

    public Label GetTextComp() => Node.Require<Label>();

    public override eBroadcastHandlerType GetHandlerType() => eBroadcastHandlerType.System;

    public override void OnSubscribe(IBroadcast message)
    {
        if (message is MsgChangeLanguage)
        {
            UpdateValue();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateValue();
    }
}
