/*
 * Shows one record as a row and, when its button is clicked, passes the idx of the record last
 * given to SetData to ReplayerManager.
 */
namespace LUMO_REPLAYER;

/// <summary>One record in the search results.</summary>
public sealed class SearchContent : Component
{
    private SaveGameData _replayData = new();

    public void SetData(SaveGameData record)
    {
        _replayData = record;
        Node.Require<Label>("Text").Text = $"UserID : {record.user_id}\nScore : {record.score}";
    }

    public void ClickContent() => ReplayerManager.instance.GetReplayData(_replayData.idx);

    protected override void Wake() => Node.Require<Button>().Clicked.Add(ClickContent);
}
