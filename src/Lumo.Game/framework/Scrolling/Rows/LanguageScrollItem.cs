/*
 * Binds a pooled row to one language: SetInfo stores the data, shows its name and sets the toggle,
 * whose changes reach the list through the receiver.
 */
namespace Quillmar.Game.UIModule;

/// <summary>A row of the language list: a toggle with the language's name.</summary>
public sealed class LanguageScrollItem : ScrollItem
{
    public required LocalizationText NameText { get; init; }

    public LanguageData? LanguageData { get; private set; }

    public override void SetInfo<T>(T data, IScrollReceiver? receiver)
    {
        base.SetInfo(data, receiver);
        if (data is LanguageData language)
        {
            // Stored before the toggle is set, because LanguageScrollView reads it when the change
            // is reported.
            LanguageData = language;
            NameText.SetTextKey(language.KeyName);
            UpdateToggle();
            // Covers a toggle that already had this state and so reported no change.
            IsToggleOn = language.IsOn;
        }
    }

    public void UpdateToggle() => SetToggle(LanguageData?.IsOn ?? false);
}
