namespace Quillmar.Game.UIModule;

/// <summary>The language list. Switching a row on changes the game's language.</summary>
public sealed class LanguageScrollView(ScrollSetup setup) : UIModuleScrollView<LanguageData>(setup)
{
    /// <summary>The row that changed last.</summary>
    public LanguageScrollItem? Item { get; private set; }

    public void SetInfo(List<LanguageData> languages)
    {
        OnEnterModule();
        Item = null;
        OnScrollEnter(languages);
    }

    public override void OnSelectEvent(ScrollItem item)
    {
        Item = item as LanguageScrollItem;
        if (Item?.LanguageData is not { } language)
        {
            return;
        }

        language.IsOn = item.IsToggleOn;
        if (language.IsOn)
        {
            Global.GameDataMgr.ChangeLanguage(language.Type);
        }
    }
}
