/*
 * Keeps three social counters as stored fields, loaded by GetData in the constructor. Each Inc
 * method adds to the present value through the matching property, so that the change passes
 * through Set.
 */
namespace Quillmar.Game.User;

/// <summary>Counts of help requests, give requests and feed posts.</summary>
public sealed class UserSocial : User
{
    [JsonField] private uint _helpRequestCnt;
    [JsonField] private uint _giveRequestCnt;
    [JsonField] private uint _feedCnt;

    public UserSocial() => GetData();

    public override eDataKeyType DataKey => eDataKeyType.Social;

    public uint HelpRequestCnt { get => _helpRequestCnt; set => Set(ref _helpRequestCnt, value); }

    public uint GiveRequestCnt { get => _giveRequestCnt; set => Set(ref _giveRequestCnt, value); }

    public uint FeedCnt { get => _feedCnt; set => Set(ref _feedCnt, value); }

    protected override bool SavesAtOnce => false;

    /// <summary>
    /// The compound assignment reads the old value and writes the sum through the property setter;
    /// assigning the field directly would bypass Set.
    /// </summary>
    public void IncHelpRequestCnt(uint count) => HelpRequestCnt += count;

    public void IncGiveRequestCnt(uint count) => GiveRequestCnt += count;

    public void IncFeedCnt(uint count) => FeedCnt += count;

    public override string ToString() =>
        $"[10. Social] HelpRequestCnt : {_helpRequestCnt}, GiveRequestCnt : {_giveRequestCnt}, FeedCnt : {_feedCnt}";
}
