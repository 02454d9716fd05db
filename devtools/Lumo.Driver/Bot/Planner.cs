namespace Lumo.Driver;

/// <summary>Chooses a move by trying every reachable landing with every queued bubble, and the best follow-up after each.</summary>
public sealed class Planner(int seed)
{
    private const float FollowUpShare = 0.6f;
    private const float PairBonus = 0.9f;
    private const float ChargeWorth = 0.1f;
    private const float SkillShare = 0.75f;
    private const float Whim = 0.15f;

    // Move limits are set by this bot. With a perfect aim it would thread gaps that no person can, and make them unfair.
    private const double TremorDegrees = 1.2;

    private readonly SeededRandom _random = new(seed);

    public Move Choose()
    {
        var shooter = IngameViewManager.instance.BubbleShooter;
        var queue = shooter.ReloadBubbleList.ConvertAll(queued => queued.GetBubbleType());
        var moves = IngameDataManager.instance.CurrentBubbleCount;
        var board = BoardModel.Look();
        var goal = new GoalDistance(board, IngameModeManager.instance.CurrentGameMode);
        var shots = ShotProbe.Survey();
        var now = goal.Of(board);
        var best = (Move: new Move(0, 0), Worth: float.MinValue);
        foreach (var (swaps, kind) in queue.Index().Take(moves > 1 ? queue.Count : 1).DistinctBy(queued => queued.Item))
        {
            var others = queue.Where((_, index) => index != swaps).Distinct().ToList();
            var isSkill = BubbleManager.isSkillBubbleType(kind);

            // Which bubble a shot touches first matters only to a skill and to a swap bubble.
            foreach (var (landing, angle) in shots.DistinctBy(shot => (shot.Landing.Cell, HitThatMatters(shot.Landing, isSkill))))
            {
                var after = board.After(kind, landing);
                var gain = (now - goal.Of(after)) * (isSkill ? SkillShare : 1);
                var makesPair = !isSkill && after[landing.Cell] == kind && after.GroupAt(landing.Cell, kind).Count > 1;
                Consider(new Move(swaps, angle), gain + (makesPair ? PairBonus : 0) + FollowUp(after, others));
            }

            if (!shooter.isSkillBubbleReady())
            {
                Consider(new Move(swaps, null), ChargeWorth + FollowUp(board, others));
            }
        }

        var tremor = (float)(((2 * _random.NextDouble()) - 1) * TremorDegrees);
        return best.Move with { Angle = best.Move.Angle is { } aim ? ShotProbe.WithinReach(aim + tremor) : null };

        Cell? HitThatMatters(Landing landing, bool isSkill) =>
            landing.Hit is { } hit && (isSkill || board[hit] == eBubbleType.SWAP) ? hit : null;

        void Consider(Move move, float worth)
        {
            worth += (float)_random.NextDouble() * Whim;
            best = worth > best.Worth ? (move, worth) : best;
        }

        // Guesses that what can be reached now still can, and so can whatever the shot has laid open.
        float FollowUp(BoardModel after, List<eBubbleType> kinds)
        {
            var before = goal.Of(after);
            var cells = shots.Select(shot => shot.Landing.Cell)
                .Union(board.Cells().Where(cell => board[cell] != eBubbleType.EMPTY)).Where(after.IsOpen);
            var gains = cells.SelectMany(cell => kinds
                .Where(kind => after.GroupAt(cell, kind).Count >= Common.BUBBLE_COLLEPSE_COUNT)
                .Select(kind => before - goal.Of(after.After(kind, new Landing(null, cell)))));
            return FollowUpShare * gains.Append(0).Max();
        }
    }
}
