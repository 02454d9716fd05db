namespace LUMO_INGAME;

/// <summary>The numbers of one play.</summary>
public sealed class IngameDataManager : TSingleton<IngameDataManager>
{
    public event Action<int>? UpdateCurrentBubbleCount;

    public int CurrentScore { get; set; }

    public int CurrentBubbleCount { get; set; }

    public int CurrentCombo { get; private set; }

    public int SkillUseCount { get; private set; }

    public int IngameItemUseCount { get; private set; }

    public int LastGameLeftShootBubbleCount { get; private set; }

    public List<eBubbleType> CurrentLevelStaticBubbleType { get; } = [];

    public void SetCurrentScoreAddScore(int addScore) => CurrentScore += addScore;

    public void SetBubbleAddCount(int addCount)
    {
        CurrentBubbleCount += addCount;
        UpdateCurrentBubbleCount?.Invoke(CurrentBubbleCount);
    }

    public void UpdateCombo(bool reset)
    {
        CurrentCombo = reset ? 0 : CurrentCombo + 1;
        IngameViewManager.instance.SkillGauge.UpdateComboGauge();
    }

    public void SetLeftMapBubbleCount(int setCount) => LastGameLeftShootBubbleCount = setCount;

    public void AddSkillUseCount() => SkillUseCount++;

    public void UseIngameItem(eBubbleType ItemBubbleType) => IngameItemUseCount++;
}
