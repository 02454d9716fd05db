/// <summary>The editor's lists of stages, levels, versions and modes.</summary>
public sealed class MapToolTopMenu : Component, IMapToolSetting
{
    private const int PerStage = MapToolData.LEVEL_COUNT_PER_STAGE;

    private static readonly eGameMode[] Modes = [eGameMode.RESCUE, eGameMode.UPWARD];
    private static readonly string[] ModeNames = ["구하기 모드", "상단 보내기 모드"];

    private Dropdown _stages = null!;
    private Dropdown _levels = null!;
    private Dropdown _versions = null!;
    private Dropdown _modes = null!;
    private bool _isSettingLists;

    private static MapToolManager Editor => MapToolManager.Instance;

    /// <summary>
    /// Both lists count from 0 and levels from 1: the first stage's third entry gives 0 + 2 + 1 =
    /// level 3.
    /// </summary>
    public uint currentLevel() => (uint)((_stages.Value * PerStage) + _levels.Value + 1);

    /// <summary>
    /// Level PerStage + 1 splits into stage 1 and place 0, the first entry of the second stage. The
    /// stage must be set first, because the level labels are built from it, and the labels before
    /// the place that points into them. The lists change quietly, so the level is opened once, by
    /// the last line.
    /// </summary>
    public void SelectLevel(uint level)
    {
        var (stage, place) = Math.DivRem((int)level - 1, PerStage);
        Quietly(() =>
        {
            _stages.Value = stage;
            _levels.Options = [.. Enumerable.Range((_stages.Value * PerStage) + 1, PerStage).Select(number => $"LEVEL {number}")];
            _levels.Value = place;
        });
        Editor.OpenLevel(currentLevel());
    }

    /// <summary>
    /// The choice is set quietly and then passed on by hand, so the editor hears of it exactly
    /// once.
    /// </summary>
    public void SelectLevelVersion(int index)
    {
        Quietly(() => _versions.Value = index);
        Editor.SelectMapVersion(index);
    }

    public void ResetStageList(int count) =>
        _stages.Options = [.. Enumerable.Range(1, count).Select(stage => $"{stage} ({((stage - 1) * PerStage) + 1}~{stage * PerStage})")];

    public void ResetLevelVersionsList(IReadOnlyList<string> labels) => _versions.Options = labels;

    /// <summary>
    /// Stepping the list runs its handler, which opens the level.
    /// </summary>
    public void OnPrevLevel() => _levels.Value--;

    public void OnNextLevel() => _levels.Value++;

    /// <summary>A level of another mode has no entry on the list: it keeps its mode, and only its marker shows it.</summary>
    public void Show(MapToolData model) => Quietly(() =>
    {
        // The lists count from 0, so this relies on the modes being numbered from 1 in the order
        // of Modes and ModeNames.
        var index = (int)model.GameMode - 1;
        _modes.Value = index;
        _modes.Caption?.Text = _modes.Value == index ? ModeNames[index] : "";
        ShowModeMarker(index);
    });

    protected override void Wake()
    {
        // Choosing a stage opens its first level: index 2 gives 2 * PerStage + 1.
        _stages = Bind("DropDownStage", index => SelectLevel((uint)(index * PerStage) + 1));
        _levels = Bind("DropDownLevel", _ => Editor.OpenLevel(currentLevel()));
        _versions = Bind("DropDownLevelVersions", index => Editor.SelectMapVersion(index));
        _modes = Bind("DropDownGameMove", OnSelectDropDownGameMode);
        _modes.Options = ModeNames;
        ShowModeMarker(_modes.Value);
        Node.OnClick("btn_prev_level", OnPrevLevel);
        Node.OnClick("btn_next_level", OnNextLevel);
        Node.OnClick("btn_prev_version", () => _versions.Value--);
        Node.OnClick("btn_next_version", () => _versions.Value++);
    }

    private void OnSelectDropDownGameMode(int index)
    {
        ShowModeMarker(index);
        Editor.SelectMode(Modes[index]);
    }

    private void ShowModeMarker(int chosen)
    {
        foreach (var (index, marker) in Node.Part("ModeMarkers").Children.Index())
        {
            marker.SetActive(index == chosen);
        }
    }

    /// <summary>
    /// Wraps the handler so that it stays silent while the code itself is setting the lists. Only a
    /// choice made outside Quietly reaches the editor.
    /// </summary>
    private Dropdown Bind(string name, Action<int> handler) => Node.OnChoice(name, index =>
    {
        if (!_isSettingLists)
        {
            handler(index);
        }
    });

    /// <summary>
    /// Calls must not be nested: the inner one would clear the flag while the outer one is still
    /// changing lists.
    /// </summary>
    private void Quietly(Action change)
    {
        _isSettingLists = true;
        change();
        _isSettingLists = false;
    }
}
