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

    private static bool IsAgeGatePassed => Preferences.GetInt(PrivacyPolicyAdapter.AgeSettingLocalDataKey) != 0;

    protected override void Update()
    {
        if (!Global.IsInitialized)
        {
            return;
        }

        _writeFailure ??= StorageReport.TakeWriteFailure();
        if (StorageReport.TakeSetAsideSave() is { } kept)
        {
            Preferences.SetString(SetAsideKey, kept);
            Preferences.Save();
        }

        if (Global.WidgetMgr.FindWidget<SystemPopupWidget>() is not { IsActive: false })
        {
            return;
        }

        if (_writeFailure is { } reason)
        {
            _writeFailure = null;
            Tell("string_save_failed", DataFolder.Root, reason);
        }
        else if (Preferences.GetString(SetAsideKey) is [_, ..] copy && IsAgeGatePassed)
        {
            Preferences.Delete(SetAsideKey);
            Preferences.Save();
            Tell("string_save_set_aside", copy);
        }
    }

    private static void Tell(string message, params object?[] arguments) =>
        Global.WidgetMgr.ShowSystemPopup(eSystemPopupType.OK_HideBottom, "string_notice", message, messageArgs: arguments);
}
