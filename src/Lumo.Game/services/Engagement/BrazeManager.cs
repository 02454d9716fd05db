namespace Quillmar.Manager;

/// <summary>Feeds the engagement and push service.</summary>
public sealed class BrazeManager : GlobalManagerBase<BrazeManagerSetting>
{
    public void SetCustomerUserID()
    {
    }

    public void BrazeUserAttribute(string key, float value)
    {
    }

    public void BrazeUserAttribute(string key, string value)
    {
    }
}
