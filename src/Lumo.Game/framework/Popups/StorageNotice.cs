namespace Quillmar.Game.Widget;

/// <summary>
/// Tells the player in the system popup what the storage reports: that the game can no longer be saved, and, once the age gate is
/// passed, where damaged preferences were kept. A notice waits while the system popup is busy. The kept copy's notice waits in the
/// fresh preferences, so that a run that ends at the age gate does not lose it.
/// </summary>
public sealed class StorageNotice : Component
{
    public const string SetAsideKey = "lumo_setAsideSave";

    private string? _writeFailure;
    private string? _setAside;

    private static bool IsAgeGatePassed => Preferences.GetInt(PrivacyPolicyAdapter.AgeSettingLocalDataKey) != 0;

    protected override void Start() => _setAside = Preferences.GetString(SetAsideKey) is [_, ..] copy ? copy : null;

    protected override void Update()
    {
        _writeFailure ??= StorageReport.TakeWriteFailure();
        if (StorageReport.TakeSetAsideSave() is { } kept)
        {
            _setAside = kept;
            Preferences.SetString(SetAsideKey, kept);
            Preferences.Save();
        }

        // A frame with nothing to tell looks up no popup, whose name lookup would allocate.
        if ((_writeFailure is null && (_setAside is null || !IsAgeGatePassed))
            || !Global.IsInitialized
            || Global.WidgetMgr.FindWidget<SystemPopupWidget>() is not { IsActive: false })
        {
            return;
        }

        if (_writeFailure is { } reason)
        {
            _writeFailure = null;
            TellUnsaved(DataFolder.Root, reason);
        }
        else if (_setAside is { } copy)
        {
            _setAside = null;
            Preferences.Delete(SetAsideKey);
            Preferences.Save();
            TellSetAside(copy);
        }
    }

    /// <summary>Says that nothing can be saved in the folder, and why.</summary>
    public static void TellUnsaved(string folder, string reason) => Tell("string_save_failed", folder, reason);

    /// <summary>
    /// Says where the damaged file is kept. A line of text breaks only at a space or a dash, so the path breaks before the file's name
    /// lest it run out of the popup.
    /// </summary>
    public static void TellSetAside(string copy) =>
        Tell("string_save_set_aside", $"{Path.GetDirectoryName(copy)}{Path.DirectorySeparatorChar}\n{Path.GetFileName(copy)}");

    private static void Tell(string message, params object?[] arguments) =>
        Global.WidgetMgr.ShowSystemPopup(eSystemPopupType.OK_HideBottom, "string_notice", message, messageArgs: arguments);
}
