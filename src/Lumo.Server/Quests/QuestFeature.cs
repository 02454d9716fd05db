/*
 * Handles quest login, progress and deletion, adds the quests to the contents reply, and replaces
 * a quest when its refresh product is bought. Each handler makes a fresh QuestSlots, which reads
 * and writes the stored slots, while QuestWeek keeps the weekly count. Progress completes a quest,
 * starts its wait and pays it, but leaves it in its slot; a later visit deals the next one.
 * Deletion and purchase replace a slot at once, and quest_deletes holds when the next deletion is
 * allowed.
 */
using Quillmar.Manager;

namespace Lumo.Server;

/// <summary>Deals quests, counts their progress, pays them, and replaces them after a wait, a delete or a purchase.</summary>
public sealed class QuestFeature : IFeature, IContentsSource, IProductDelivery
{
    /// <summary>
    /// QuestSlots also uses this as the lowest level to deal for, so a player dealt quests just
    /// below it gets ones that fit level 14.
    /// </summary>
    public const uint JoinLevel = 14;

    public static readonly TimeSpan WaitTime = TimeSpan.FromHours(6);
    public static readonly TimeSpan DeleteCoolTime = TimeSpan.FromHours(12);

    public string Schema => $"""
        {QuestSlots.Schema};
        {QuestWeek.Schema};
        CREATE TABLE IF NOT EXISTS quest_deletes (player INTEGER PRIMARY KEY, next_allowed INTEGER NOT NULL)
        """;

    public void Map(Routes routes)
    {
        routes.Game<QuestLoginReqProtocol>(Login);
        routes.Game<QuestProgressReqProtocol>(Progress);
        routes.Game<QuestDeleteReqProtocol>(Delete);
    }

    public void AddContents(Call call, Player player, ContentsResProtocol contents) =>
        contents.quest = Visit(call, player, mayDeal: player.Level >= JoinLevel);

    /// <summary>
    /// Called for purchases of other products too, so those must pass through untouched. For the
    /// refresh product, productInfoId is a quest id, and the quest must be complete; its remaining
    /// wait is ignored. The refusal undoes the payment.
    /// </summary>
    public void Deliver(Call call, Player player, JewelProductDataSheet product, int productInfoId)
    {
        if (product.UID == QuestManager.RefreshProductId)
        {
            var slots = new QuestSlots(call, player);
            slots.Replace(
                slots.Find(productInfoId) is { IsComplete: true } slot ? slot : throw Refusal.NotAllowed("No such quest is waiting."));
        }
    }

    private static QuestLoginResProtocol Login(Call call, Player player, QuestLoginReqProtocol request) =>
        new() { quest = Visit(call, player, mayDeal: player.IsAboutToReach(JoinLevel)) };

    // A quest that the player no longer has is passed over: the game would push a refused amount for ever.
    private static QuestProgressResProtocol Progress(Call call, Player player, QuestProgressReqProtocol request)
    {
        // Checked over the whole request before anything is saved, so one negative amount refuses
        // all of it.
        if (request.progressInfo.Exists(push => push.addProgress < 0))
        {
            throw Refusal.BadRequest("Progress cannot fall.");
        }

        var (slots, week) = (new QuestSlots(call, player), new QuestWeek(call, player));
        // Several pushes for one quest are added together: progress 5 with pushes of 3 and 4
        // becomes 12. The sum is made in long and capped at int.MaxValue, so large amounts cannot
        // wrap round to a negative progress.
        var pushes = request.progressInfo.ToLookup(push => push.questId, push => (long)push.addProgress);
        var pushed = slots.All().FindAll(slot => pushes.Contains((int)slot.Quest.UID));
        var reply = new QuestProgressResProtocol();
        // Skipping quests that were already complete is what keeps a quest from being paid or
        // counted twice.
        foreach (var before in pushed.Where(slot => !slot.IsComplete))
        {
            var slot = before with { Progress = (int)Math.Min(before.Progress + pushes[(int)before.Quest.UID].Sum(), int.MaxValue) };
            if (slot.IsComplete)
            {
                slot = slot with { WaitEnds = call.Now + WaitTime };
                reply.clientRewards.Add(Award(call, player, slot.Quest));
                reply.clientRewardsWeekly.AddRange(week.CountSuccess());
            }

            // Saved after the wait has been set, so a completed quest is stored with its end time
            // and Refill cannot replace it early.
            reply.questList.Add(slots.Save(slot).Describe(call));
        }

        // The game gives the rewards to the complete quests in turn, so one that was paid before must not stand among them.
        if (reply.clientRewards.Count == 0)
        {
            reply.questList.AddRange(pushed.Where(slot => slot.IsComplete).Select(slot => slot.Describe(call)));
        }

        (reply.me, reply.weeklyQuest) = (player.DescribeBeforeBoxes(), week.Describe());
        return reply;
    }

    private static QuestDeleteResProtocol Delete(Call call, Player player, QuestDeleteReqProtocol request)
    {
        var slots = new QuestSlots(call, player);
        // A complete quest cannot be deleted; it gives way through its wait or a purchase.
        if (slots.Find(request.deleteId) is not { IsComplete: false } slot || SecondsUntilDelete(call, player) > 0)
        {
            throw Refusal.NotAllowed("This quest cannot be deleted now.");
        }

        var replacement = slots.Replace(slot).Quest;
        // Written before the reply is described, because Describe reads this row for
        // leftQuestDeleteTime.
        call.Sql.Execute($"INSERT OR REPLACE INTO quest_deletes VALUES ({player.Id}, {call.Now + DeleteCoolTime})");
        // False sorts before true, so the replacement comes first, and the stable sort keeps the
        // others in group order.
        return new QuestDeleteResProtocol { quest = Describe(call, player, slots.All().OrderBy(other => other.Quest != replacement)) };
    }

    private static stResRewards Award(Call call, Player player, QuestDataSheet quest)
    {
        var reward = new stResRewards { refType = quest.RefType, refId = (uint)quest.RefId, value = (uint)quest.Value };
        player.CreditInBox(Funds.In(call.Tables, reward.refType, reward.refId, reward.value));
        return reward;
    }

    /// <summary>
    /// A player who has never deleted has no row, and the default moment lies far in the past.
    /// </summary>
    private static int SecondsUntilDelete(Call call, Player player) => call.SecondsUntil(
        call.Sql.Query($"SELECT * FROM quest_deletes WHERE player = {player.Id}", row => row.Moment("next_allowed")).FirstOrDefault());

    /// <summary>
    /// Refilling comes before All is read, so the reply shows newly dealt quests. Without mayDeal,
    /// the stored quests are still listed.
    /// </summary>
    private static stResQuestDataContainer Visit(Call call, Player player, bool mayDeal)
    {
        var slots = new QuestSlots(call, player);
        if (mayDeal)
        {
            slots.Refill();
        }

        return Describe(call, player, slots.All());
    }

    private static stResQuestDataContainer Describe(Call call, Player player, IEnumerable<QuestSlot> slots) => new()
    {
        questVersion = ProjectVersion.BundleVersion,
        eventTime = call.SecondsLeftOfWeek(),
        joinLevel = JoinLevel,
        weeklyQuest = new QuestWeek(call, player).Describe(),
        leftQuestDeleteTime = SecondsUntilDelete(call, player),
        questList = [.. slots.Select(slot => slot.Describe(call))],
    };
}
