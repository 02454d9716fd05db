namespace Quillmar.Game.AppEvent;

/// <summary>One visit to the boutique.</summary>
public sealed class FBAppEventData_CharacterSkin : FBAppEventData
{
    public uint UserLevel { get; set; }

    /// <summary>The level of the start popup that the boutique was opened from.</summary>
    public uint Popup_level { get; set; }

    /// <summary>The playable level, when the boutique was opened from the lobby or by its tutorial.</summary>
    public uint Popup_icon { get; set; }

    /// <summary>The fabric shop was opened.</summary>
    public bool IsThreads { get; set; }

    /// <summary>The jewel-priced shop row that was bought last.</summary>
    public uint Threads_coin { get; set; }

    /// <summary>The fabric shop led to the jewel shop for lack of jewels.</summary>
    public bool IsCoinOpen { get; set; }

    public eCharacterType LastSelect { get; set; }

    public uint WrennaPayedSkin { get; set; }

    public uint BrambletPayedSkin { get; set; }

    public uint FerrickPayedSkin { get; set; }

    public uint LionPayedSkin { get; set; }

    public void InitData()
    {
        UserLevel = Popup_level = Popup_icon = Threads_coin = 0;
        WrennaPayedSkin = BrambletPayedSkin = FerrickPayedSkin = LionPayedSkin = 0;
        IsThreads = IsCoinOpen = false;
        LastSelect = eCharacterType.WRENNA;
    }
}
