namespace Quillmar.Game.Widget;

/// <summary>The mail box.</summary>
public class GameMailBoxPopupWidget : WidgetBase
{
    public void SyncPostList(List<stResPost> posts)
    {
    }
}
