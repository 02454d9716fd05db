namespace Quillmar.Game.Page;

/// <summary>The page on which a level is played.</summary>
public sealed class InGamePage : PageBase
{
    public void BackkeyTouchInIngame()
    {
    }
}
