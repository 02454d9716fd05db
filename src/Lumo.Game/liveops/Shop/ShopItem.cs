namespace Quillmar.Game.Widget;

/// <summary>A row of a shop. The template gives it its parts; the shop that builds it says what it sells.</summary>
public abstract class ShopItem : Component
{
    public enum eDecoType
    {
        none,
        popular,
        best,
    }

    /// <summary>The id of its entry in the shop's table.</summary>
    public uint ID { get; private set; }

    protected Label txtPrice => Node.Require<Label>("btn_buy/Text");

    /// <summary>Fills the row from a shop's entry.</summary>
    public virtual void Init(ShopSheet entry)
    {
        ID = entry.UID;
        Node.BindButton("btn_buy", BuyItem);
        SetIcon(entry.Icon);
        SetDecoType(Enum.TryParse(entry.Value, out eDecoType deco) ? deco : eDecoType.none);
    }

    public virtual void BuyItem()
    {
    }

    public void SetIcon(string strName)
    {
        foreach (var icon in Node.Require("Icons").Children)
        {
            icon.SetActive(icon.Name == strName);
        }
    }

    public void SetDecoType(eDecoType type)
    {
        Node.Require("Popular").SetActive(type == eDecoType.popular);
        Node.Require("Best").SetActive(type == eDecoType.best);
    }

    protected void SetAmounts(PackagesDataSheet? package)
    {
        foreach (var (label, piece) in Node.Require("Amounts").GetAllInChildren<LocalizationText>().Zip(package?.lstPackagePiece ?? []))
        {
            if (piece.ItemType is eGameDataType.heart_limited or eGameDataType.chargeSkillGauge or eGameDataType.multiScore
                or eGameDataType.tripleSubBubble)
            {
                label.SetTextKey("string_short_min", piece.Value / 60);
            }
            else
            {
                label.SetTextKey($"{piece.Value}");
            }
        }
    }
}
