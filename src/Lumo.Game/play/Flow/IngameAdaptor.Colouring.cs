using System.Collections;

// A level keeps the colours of its first colouring for the whole run, unless it is edited or rebalanced.
public sealed partial class IngameAdaptor
{
    private const uint LastPreLoadLevel = Constants.MaxStageCount * Constants.LevelCountPerStage;
    private const int PreLoadSteps = 45;

    private readonly Dictionary<uint, stPreLoadLevel> _preloadLevelDatas = [];
    private Routine? _preLoadCoroutine;

    /// <summary>Makes the coming plays repeatable: this is their seed, and the next number their colouring's.</summary>
    public int? FixedSeed
    {
        get;
        set
        {
            field = value;
            _preloadLevelDatas.Clear();
        }
    }

    /// <summary>Colours the levels from this one on, one a frame.</summary>
    public void StartPreLoadLevel(uint level)
    {
        if (level is > 0 and <= LastPreLoadLevel)
        {
            _preLoadCoroutine?.Stop();
            _preLoadCoroutine = Global.Instance.StartRoutine(PreLoadIngameLevelData(level));
        }
    }

    public bool IsCompleteLevelPreLoad(uint level) => _preloadLevelDatas.ContainsKey(level);

    private IEnumerator PreLoadIngameLevelData(uint level)
    {
        for (var step = 0; level <= LastPreLoadLevel; level++, step++)
        {
            if (!IsCompleteLevelPreLoad(level) && Global.GameDataMgr.TryGetLevelData(level, out var data))
            {
                if (step == PreLoadSteps)
                {
                    yield break;
                }

                Coloured(data);
            }

            yield return null;
        }
    }

    private LevelData Coloured(LevelData level)
    {
        if (!_preloadLevelDatas.TryGetValue(level.Level, out var cached) || !cached.Source.PlaysLike(level))
        {
            var seed = FixedSeed + 1 ?? 0;
            MapToolClustering.instance.calcLevelClustering(level, out var copy, ref seed);
            _preloadLevelDatas[level.Level] = cached = new stPreLoadLevel(seed, copy, level.Copy());
        }

        return cached.Level;
    }

    /// <summary>A coloured level, with the seed and the source that it was made from.</summary>
    private readonly record struct stPreLoadLevel(int Seed, LevelData Level, LevelData Source);
}
