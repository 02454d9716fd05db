namespace LUMO_INGAME;

/// <summary>Actions that several bubbles perform side by side.</summary>
internal static class BubbleListExtensions
{
    /// <summary>Starts the action on each bubble in order, and calls back when all have reported; at once when there is none.</summary>
    public static void RunTogether(this List<Bubble> bubbles, Action<Bubble, Action> action, Action? allDone)
    {
        var running = bubbles.Count;
        if (running == 0)
        {
            allDone?.Invoke();
            return;
        }

        Action done = () =>
        {
            if (--running == 0)
            {
                allDone?.Invoke();
            }
        };
        bubbles.ForEach(bubble => action(bubble, done));
    }
}
