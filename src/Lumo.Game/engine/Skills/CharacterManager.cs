/*
 * Holds the character being played and maps it to the kind of its skill bubble; Init takes the
 * choice from IngameAdaptor, and SetCharacter can replace it later.
 */
namespace LUMO_INGAME;

/// <summary>The character of the current play.</summary>
public sealed class CharacterManager : TSingleton<CharacterManager>
{
    public eCharacterType PlayCharacter { get; private set; } = eCharacterType.WRENNA;

    /// <summary>
    /// WRENNA has no arm of its own and gets SKILL_CIRCLE through the fallback.
    /// </summary>
    public eBubbleType SkillType => PlayCharacter switch
    {
        eCharacterType.BRAMBLET => eBubbleType.SKILL_VERTICAL,
        eCharacterType.FERRICK => eBubbleType.SKILL_HORIZONTAL,
        eCharacterType.LION => eBubbleType.SKILL_V,
        _ => eBubbleType.SKILL_CIRCLE,
    };

    public override void Init() => SetCharacter(IngameAdaptor.instance.PlayCharacter);

    public void SetCharacter(eCharacterType type) => PlayCharacter = type;

    public void Dispose()
    {
    }
}
