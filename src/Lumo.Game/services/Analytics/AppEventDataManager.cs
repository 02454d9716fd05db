namespace Quillmar.Manager;

/// <summary>Keeps the records that analytics events are made from.</summary>
public sealed class AppEventDataManager : GlobalManagerBase<AppEventDataManagerSetting>
{
    public T GetData<T>()
        where T : class, new() => new();
}
