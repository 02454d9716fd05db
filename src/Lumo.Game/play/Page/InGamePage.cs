namespace Quillmar.Game.Page;

/// <summary>The page on which a level is played.</summary>
public sealed class InGamePage : PageBase
{
    public InGameWidget? IngameWidget { get; private set; }

    public void BackkeyTouchInIngame()
    {
    }
}
