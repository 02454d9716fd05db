/*
 * Lets a guest choose one of nine pictures. OnOpen binds the toggles and has to come first, since
 * OnRefreshModule picks from their list. A toggle moves the index and the preview, and
 * OnClickConfirm stores the path, hides the panel and then runs the action.
 */
namespace Quillmar.Game.UIModule;

/// <summary>The panel in which a guest picks a profile picture.</summary>
public sealed class SettingPhotoSimple : UIModuleSimple
{
    public const int countPhoto = 9;

    private List<UIModuleToggle> _listTogglePicture = [];
    /// <summary>
    /// A position in the toggle list, 0 to 8, not a picture number.
    /// </summary>
    private int _selectIndex;
    private Action? _action;

    /// <summary>The last choice skips picture 8, which stands for an unknown sender.</summary>
    public static int PictureNumber(int index) => index == countPhoto - 1 ? countPhoto : index;

    /// <param name="action">Runs once a picture has been stored.</param>
    public void OnOpen(Action action)
    {
        OnEnterModule();
        Panel!.BindButton("btn_change", OnClickConfirm);
        _listTogglePicture = [.. Enumerable.Range(0, countPhoto).Select(BindPhoto)];
        _action = action;
    }

    public override void OnRefreshModule()
    {
        var name = Global.UserMgr.GetMyProfileImg()?.Name ?? "";
        // "upic_3" gives 3. "upic_9" gives 9, which is clamped to 8, and PictureNumber turns that
        // back into 9. A name without a number gives 0.
        SetPhotoIndex(name.Split('_') is [_, var digits, ..] && int.TryParse(digits, out var number) ? number : 0);
        _listTogglePicture[_selectIndex].Toggle?.IsOn = true;
        OnClickToggle(_selectIndex);
    }

    public void SetPhotoIndex(int index) => _selectIndex = Math.Clamp(index, 0, countPhoto - 1);

    public void OnClickToggle(int index)
    {
        // While the panel is hidden, only the preview changes and the index stays.
        if (Panel!.IsActive)
        {
            SetPhotoIndex(index);
        }

        Panel.Require<Image>("PhotoSize").Sprite = Global.ResourceMgr.GetTexture(PathOf(index));
    }

    public void OnClickConfirm()
    {
        Global.UserMgr.SyncProfilePath(PathOf(_selectIndex));
        ActivatePanel(false);
        _action?.Invoke();
    }

    private static string PathOf(int index) => $"Profile/upic_{PictureNumber(index)}";

    /// <summary>
    /// Nodes count from 1, so index 0 is Photo1. Events for a toggle going off are ignored.
    /// </summary>
    private UIModuleToggle BindPhoto(int index) => Panel!.BindToggle($"List/Photo{index + 1}", isOn =>
    {
        if (isOn)
        {
            OnClickToggle(index);
        }
    });
}
