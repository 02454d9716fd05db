namespace Quillmar.Game.User;

/// <summary>Pieces collected towards whole items. Nothing awards pieces; the entry is part of the stored form.</summary>
public sealed class UserItemPiece : User
{
    [JsonField] private List<PieceInfo> _infos = [];

    public UserItemPiece() => GetData();

    public override eDataKeyType DataKey => eDataKeyType.ItemPiece;

    protected override bool SavesAtOnce => false;

    public override string ToString() => "[5. ItemPiece]";

    protected override void CreateData()
    {
        _infos.Add(new PieceInfo());
        Save();
    }

    /// <summary>The pieces of one item.</summary>
    public sealed class PieceInfo
    {
        public uint ItemID;
        public uint MaxPieceCnt;
        public uint CurrentPieceCnt;
        public uint CompleteCnt;
    }
}
