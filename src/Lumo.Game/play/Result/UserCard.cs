/*
 * Displays one ranking entry, either a friend's or the player's own. SetUserCard decides which by
 * whether it gets an entry, and the picture, the score and the choice of animations all follow
 * from that. It must therefore run before the opening or closing animation is started.
 */
namespace LUMO_INGAME;

/// <summary>One card of the result's ranking: a rank in its medal, a picture and a score.</summary>
public sealed class UserCard : Component
{
    private Image _userImage = null!;
    private Label _rankingText = null!;
    private Label _scoreText = null!;
    private Node _goldFrame = null!;
    private Node _silverFrame = null!;
    private Node _bronzeFrame = null!;
    private AnimatorCheckPoint _animator = null!;

    public int Ranking { get; private set; }

    /// <summary>None on the player's own card.</summary>
    public FriendsLevelnfo? LevelInfo { get; private set; }

    /// <summary>
    /// Cards come from a pool, so everything that can differ between entries is set again here,
    /// including the medals that are switched off.
    /// </summary>
    public void SetUserCard(int rank, FriendsLevelnfo? levelInfo)
    {
        (Ranking, LevelInfo) = (rank, levelInfo);
        _rankingText.Text = $"{rank}";
        _goldFrame.SetActive(rank == 1);
        _silverFrame.SetActive(rank == 2);
        // Bronze is the frame for third place and every rank below it.
        _bronzeFrame.SetActive(rank >= 3);
        // Without an entry the card takes the score of the current play.
        _scoreText.SetAmount(levelInfo?.Score ?? (uint)IngameDataManager.instance.CurrentScore);
        _userImage.Sprite = levelInfo is null ? Global.UserMgr.GetMyProfileImg() : levelInfo.ProfileImg;
    }

    public void OpenningAction(Action? actionComplete) =>
        _animator.PlayAnimation(LevelInfo is null ? "step1" : "friend_step1", actionComplete);

    /// <summary>
    /// Only the player's card is settled into place this way, by the ranking view after its climb.
    /// </summary>
    public void InplaceAction(Action? actionComplete) => _animator.PlayAnimation("step3", actionComplete);

    public void ClosingAction(Action? actionComplete) =>
        _animator.PlayAnimation(LevelInfo is null ? "step4" : "friend_step3", actionComplete);

    protected override void Wake()
    {
        _userImage = Node.Require<Image>("Card/Photo/img_card_user_img");
        _rankingText = Node.Require<Label>("Card/txt_rank");
        _scoreText = Node.Require<Label>("Card/txt_score");
        _goldFrame = Node.Require("Card/img_gold_r");
        _silverFrame = Node.Require("Card/img_silver_r");
        _bronzeFrame = Node.Require("Card/img_bronze_r");
        _animator = Node.Require<AnimatorCheckPoint>();
    }
}
