namespace Quillmar.Game.UIModule;

/// <summary>A friend in the lists of the ask-for-lives popup, ticked by the toggle on its root.</summary>
public sealed class SendlivesScrollItem : ScrollItem
{
    public Label? UserName { get; init; }

    public Image? UserPhoto { get; init; }

    /// <summary>The tick box, which a computer-made friend does not have.</summary>
    public Node? Check { get; init; }

    public Action? UncheckToggleCallback { get; set; }

    public SendlivesData? Data { get; private set; }

    public override void SetInfo<T>(T data, IScrollReceiver? receiver)
    {
        base.SetInfo(data, receiver);
        if (data is SendlivesData friend)
        {
            Data = friend;
            UserName?.Text = friend.UserName;
            UserPhoto?.Sprite = friend.UserTexture;
            Check?.SetActive(!friend.IsHelper);
            SetToggle(friend.IsOn);
            IsToggleOn = friend.IsOn;
        }
    }

    public void OnClickToggle(bool isOn)
    {
        Data?.IsOn = isOn;
        if (!isOn)
        {
            UncheckToggleCallback?.Invoke();
        }
    }

    protected override void OnAwake() => Node.Get<Toggle>()?.Changed.Add(OnClickToggle);
}
