namespace Quillmar.Game.Widget;

/// <summary>How the remaining time of an event or a quest is written.</summary>
public static class Countdown
{
    /// <summary>Hours, minutes and seconds, with days counted as hours: "25:01:01".</summary>
    public static string Format(int seconds) => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
}
