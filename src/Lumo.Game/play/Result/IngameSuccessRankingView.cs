/*
 * Shows the player climbing past friends by sliding the friends' cards beneath a card that keeps
 * its place. StartRankingView deals the friends into a container and the player's card outside it,
 * then Overtake moves the container one card at a time until the gap at the player's rank is
 * reached, and MakeRoom widens that gap. CloseRankingView plays the closing animations and returns
 * the cards to the pool. Init has to run before each new ranking, and CloseRankingView needs the
 * card that StartRankingView dealt.
 */
using System.Collections;

namespace LUMO_INGAME;

/// <summary>The level's leaderboard as a strip of cards. The player's card joins last and overtakes the scores it has reached.</summary>
public sealed class IngameSuccessRankingView : Component
{
    private const float CardSpacing = 220;
    private const float RankingDelay = 0.1f;
    private const float RankingCardActionAngle = 10;
    private const float ConstantCardSpeed = 0.13f;
    private const float AccelerationCardSpeed = 0.3f;
    private const float CardAccelerationValue = 0.11f;
    private const int FewOvertakes = 4;
    private const int CardMaxCount = 20;

    private readonly List<UserCard> _friendCardList = [];
    private UserCard _myRankingCard = null!;

    private Node FriendsCardContainer => field ??= Node.Require("FriendCardContainer");

    /// <summary>
    /// Recycles friends' cards still in the list, such as those whose closing animation never
    /// finished, and puts the container back at its origin.
    /// </summary>
    public void Init()
    {
        FriendsCardContainer.LocalPosition = Vector2.Zero;
        _friendCardList.ForEach(card => Pool.Recycle(card.Node));
        _friendCardList.Clear();
    }

    /// <param name="viewComplete">Runs when the player's card has settled.</param>
    public void StartRankingView(Action viewComplete)
    {
        var score = IngameDataManager.instance.CurrentScore;
        var entries = Global.NetMgr.IsConnected ? Global.UserMgr.GetFriendsScore(IngameAdaptor.instance.PlayLevel) : [];
        foreach (var (index, entry) in entries.Take(CardMaxCount).Index())
        {
            // Relies on entries being sorted from the highest score down. A friend whose score the
            // player has reached is moved down one rank, and a tie goes to the player: with
            // friends at 900, 700 and 500 and a score of 700, the friends get ranks 1, 3 and 4 and
            // the player 2.
            var card = Deal(FriendsCardContainer, index + (score >= entry.Score ? 2 : 1), entry);
            card.Node.LocalPosition = new Vector2(index * CardSpacing, 0);
            card.OpenningAction(null);
            _friendCardList.Add(card);
        }

        // Starts with the last friend one spacing to the left of the origin: three cards put the
        // container at -660 and the third card, at 440 inside it, at -220.
        FriendsCardContainer.LocalPosition = new Vector2(_friendCardList.Count * -CardSpacing, 0);
        _myRankingCard = Deal(Node, 1 + _friendCardList.Count(card => card.LevelInfo?.Score > score), null);
        _myRankingCard.OpenningAction(() => StartRoutine(Overtake(viewComplete)));
    }

    /// <param name="closeComplete">Runs when the player's card has closed.</param>
    public void CloseRankingView(Action closeComplete)
    {
        foreach (var card in _friendCardList)
        {
            // The callback must not run during this loop, since removing a card from the list
            // while it is enumerated would throw. The player's card alone decides when
            // closeComplete runs.
            card.ClosingAction(() =>
            {
                _friendCardList.Remove(card);
                Pool.Recycle(card.Node);
            });
        }

        _myRankingCard.ClosingAction(() =>
        {
            Pool.Recycle(_myRankingCard.Node);
            closeComplete();
        });
    }

    private static UserCard Deal(Node parent, int rank, FriendsLevelnfo? entry)
    {
        var card = Pool.Spawn(Templates.Require(Common.UI_RESOUCE_PATH + nameof(UserCard)), parent).Require<UserCard>();
        card.SetUserCard(rank, entry);
        return card;
    }

    /// <summary>A long climb speeds up over its first two steps and slows down over its last two.</summary>
    private static float SecondsFor(int step, int overtakes)
    {
        // Counts steps from the nearer end, up to 2, and each gear takes 0.11 s off 0.3 s. Six
        // overtakes last 0.19, 0.08, 0.08, 0.08, 0.19 and 0.30 s; four or fewer take 0.13 s each.
        var gears = Math.Min(Math.Min(step + 1, overtakes - 1 - step), 2);
        return overtakes <= FewOvertakes ? ConstantCardSpeed : AccelerationCardSpeed - (gears * CardAccelerationValue);
    }

    private IEnumerator Overtake(Action viewComplete)
    {
        yield return Wait.Seconds(RankingDelay);
        var mine = _myRankingCard.Node;
        // The number of friends ranked below the player. Three friends and rank 2 give 3 - 2 + 1 =
        // 2; last place, or no friends at all, gives 0 and skips the slide.
        var overtakes = _friendCardList.Count - _myRankingCard.Ranking + 1;
        var startX = FriendsCardContainer.LocalPosition.X;
        if (overtakes > 0)
        {
            Global.SoundMgr.PlayUISFX("sfx_ui_finale_ranking_slide");
        }

        for (var step = 0; step < overtakes; step++)
        {
            var seconds = SecondsFor(step, overtakes);
            // The extra half spacing stops the player's place midway between two cards. From -660
            // the steps end at -330 and -110, which leaves the first friend at -110 and the second
            // at 110.
            FriendsCardContainer.TweenLocalX(startX + (CardSpacing / 2) + ((step + 1) * CardSpacing), seconds).Eased(Ease.Linear);
            mine.TweenRotation(RankingCardActionAngle, 0.01f).Eased(Ease.OutQuint)
                .Then(() => mine.TweenRotation(0, 0.1f).Eased(Ease.InQuint));
            Global.SoundMgr.PlayUISFX("sfx_ui_finale_ranking_overtake");
            yield return Wait.Seconds(seconds);
        }

        yield return Wait.Seconds(RankingDelay);
        if (overtakes > 0)
        {
            MakeRoom();
        }

        Global.SoundMgr.PlayUISFX("sfx_ui_finale_ranking_final");
        _myRankingCard.InplaceAction(viewComplete);
    }

    /// <summary>
    /// Moves better cards half a spacing left and the others half a spacing right, so the
    /// neighbours at -110 and 110 end a full spacing away at -220 and 220. Without overtakes the
    /// last friend already stands that far off, so Overtake skips this.
    /// </summary>
    private void MakeRoom()
    {
        foreach (var card in _friendCardList)
        {
            var side = card.Ranking < _myRankingCard.Ranking ? -1 : 1;
            card.Node.TweenLocalX(card.Node.LocalPosition.X + (side * CardSpacing / 2), 0.5f).Eased(Ease.OutBounce);
        }
    }
}
