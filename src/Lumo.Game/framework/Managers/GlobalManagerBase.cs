namespace Quillmar.Manager;

/// <summary>A manager bound to its settings component. Overrides call the base first when starting and last when ending.</summary>
public abstract class GlobalManagerBase<TMgrSetting> : ManagerBase
    where TMgrSetting : ManagerSettingBase
{
    private const string ManagerNameReplace = "Quillmar.Manager.";

    /// <summary>Present from start to end. A manager's routines run on it.</summary>
    public TMgrSetting Setting { get; private set; } = null!;

    protected virtual string MissingSettingText => "manager setting is null";

    public override void OnAppStart(ManagerSettingBase? setting)
    {
        Name = GetType().FullName?.Replace(ManagerNameReplace, "", StringComparison.Ordinal) ?? "";
        if (Name.Length == 0)
        {
            throw new InvalidOperationException("manager name is empty");
        }

        Setting = setting as TMgrSetting ?? throw new InvalidOperationException(MissingSettingText);
        CreateRootObject(Setting.Node, Name);
    }

    public override void OnAppEnd()
    {
        DestroyRootObject();
        GameObjectFactory.DestroyComponent(Setting);
        Setting = null!;
    }

    // The managers are silent; the content check is what finds broken content.
    public override void Log(object? msg)
    {
    }

    public override void LogWarning(object? msg)
    {
    }

    public override void LogError(object? msg)
    {
    }
}
