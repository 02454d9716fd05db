namespace Quillmar.Game.Widget;

/// <summary>Starts or retries a level.</summary>
public class GameStartPopupWidget_Normal : WidgetBase
{
    public uint CurLevel { get; set; }

    public void SetBtnTitle(string key)
    {
    }
}
