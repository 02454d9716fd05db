/// <summary>The level's recommended character, chosen among those that a player has met by then.</summary>
public sealed class MapToolBestCharacter : Component, IMapToolSetting
{
    private readonly Dictionary<eCharacterType, Toggle> _toggles = [];

    public static IReadOnlyDictionary<eCharacterType, uint> FirstLevels { get; } = new Dictionary<eCharacterType, uint>
    {
        [eCharacterType.WRENNA] = 1,
        [eCharacterType.BRAMBLET] = 24,
        [eCharacterType.FERRICK] = 45,
        [eCharacterType.LION] = 65,
    };

    public void Show(MapToolData model)
    {
        foreach (var (character, toggle) in _toggles)
        {
            toggle.Node.SetActive(model.CurrentLevelData?.Level >= FirstLevels[character]);
            toggle.IsOn = character == model.CharacterType;
        }
    }

    protected override void Wake()
    {
        foreach (var character in FirstLevels.Keys)
        {
            _toggles[character] = Node.OnSwitchedOn($"toggle_{character}", () => MapToolData.main.CharacterType = character);
        }
    }

    /// <summary>Until the first level has been opened, Bramblet is not on offer.</summary>
    protected override void Start() => _toggles[eCharacterType.BRAMBLET].Node.SetActive(false);
}
