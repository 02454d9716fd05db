namespace LUMO_INGAME;

/// <summary>The bottom bar of the heads-up display.</summary>
public sealed class IngameWidgetBottom : Component
{
    public enum eBottomStateType
    {
        NONE,
        ITEM,
        CANCEL,
    }

    public eBottomStateType StateType { get; private set; }

    public void UpdateBottomContainerState(eBottomStateType updateType) => StateType = updateType;
}
