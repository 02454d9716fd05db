/*
 * Joins a skin's table row with the popup and the character view it was built for, so that a slot
 * can reach both through its data.
 */
namespace Quillmar.Game.Widget;

/// <summary>A skin as a slot of the boutique's grid shows it.</summary>
public sealed class BoutiqueSkinData(SkinDataSheet row, BoutiquePopupWidget popup, BoutiqueCharacterView view)
{
    public eCharacterType CharType => row.CharacterType;

    /// <summary>
    /// Starts as the row's value but is held here, so UpdateGetType leaves the table row as it was.
    /// </summary>
    public eSkinGetType SkinType { get; private set; } = row.SkinGetType;

    public uint SkinID => row.UID;

    public uint UnlockLevel => row.UnlockLevel;

    public uint PriceValue => row.PriceValue;

    public string NameLocalKeyValue => row.NameLocalKeyValue;

    public string ExplainLocalKeyValue => row.ExplainLocalKeyValue;

    public Sprite? Icon => Global.ResourceMgr.GetTexture($"Boutique/{DataAsist.ToName(CharType)}/Icon/{row.SkinKeyValue}");

    public BoutiquePopupWidget BoutiquePopup => popup;

    public BoutiqueCharacterView SelectViewCharacter => view;

    public void UpdateGetType(eSkinGetType type) => SkinType = type;
}
