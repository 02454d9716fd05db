public sealed partial class Global
{
    public const int HighMaxResolutionWidth = 750;
    public const int HighMaxResolutionHeight = 1334;

    /// <summary>The render resolution chosen at the start; 0 off the phone platforms.</summary>
    public int ModeWidth { get; private set; }

    /// <inheritdoc cref="ModeWidth"/>
    public int ModeHeight { get; private set; }

    /// <summary>Which side of the screen has its reference length: 0 the width, 1 the height.</summary>
    public float ScreenMatchMode { get; private set; }

    /// <summary>The smallest resolution in a screen's proportions that holds the reference resolution, in whole pixels.</summary>
    public static (int Width, int Height, float MatchMode) ResolutionFor(int screenWidth, int screenHeight)
    {
        var width = (int)((float)HighMaxResolutionHeight / screenHeight * screenWidth);
        return width > HighMaxResolutionWidth
            ? (width, HighMaxResolutionHeight, 1)
            : (HighMaxResolutionWidth, (int)((float)HighMaxResolutionWidth / screenWidth * screenHeight), 0);
    }

    private void ChooseResolution()
    {
        (ModeWidth, ModeHeight, ScreenMatchMode) = ResolutionFor(Screen.Width, Screen.Height);
        Screen.Size = new Vector2(ModeWidth, ModeHeight);
    }
}
