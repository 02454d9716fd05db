namespace Quillmar.Game.Data;

/// <summary>The table that a reward or a package piece refers to.</summary>
public enum eRefType
{
    currency,
    entranceCurrency,
    ingameItem,
    specialItem,
    packages,
    jewelProduct,
    iapProdcut,
    ingameBuffItem,
}
