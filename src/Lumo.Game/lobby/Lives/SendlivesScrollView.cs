/*
 * Lists people with tick boxes, writes each changed tick back to its SendlivesData and tells the
 * owner when one is cleared.
 */
namespace Quillmar.Game.UIModule;

/// <summary>A list of people to ask for lives.</summary>
public sealed class SendlivesScrollView(ScrollSetup setup) : UIModuleScrollView<SendlivesData>(setup)
{
    /// <summary>The row that changed last.</summary>
    public SendlivesScrollItem? Item { get; private set; }

    public Action? UnCheckToggle { get; set; }

    public void SetInfo(List<SendlivesData> people)
    {
        OnEnterModule();
        // Forgets the changed row of the previous list.
        Item = null;
        OnScrollEnter(people);
    }

    public override void OnSelectEvent(ScrollItem item)
    {
        Item = item as SendlivesScrollItem;
        Item?.Data?.IsOn = item.IsToggleOn;
        if (Item is { IsToggleOn: false })
        {
            // Ticking a row is not reported.
            UnCheckToggle?.Invoke();
        }
    }
}
