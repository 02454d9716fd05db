/*
 * Carries the texts from the parsed file to LocalizationData, which asks EntriesOf for each
 * enumeration member and skips null or empty lists.
 */
namespace Quillmar.Game.Data;

/// <summary>The "language" file. Korean is read but never shown.</summary>
public sealed class LocalizationSerializable : ISerializableData
{
    public List<LocalizationInfo>? EN = [];
    public List<LocalizationInfo>? KR = [];
    public List<LocalizationInfo>? FR = [];
    public List<LocalizationInfo>? ES = [];
    public List<LocalizationInfo>? DE = [];
    public List<LocalizationInfo>? IT = [];
    public List<LocalizationInfo>? ZHCHT = [];

    /// <summary>
    /// A language without an arm here gives null, so its keys are shown as themselves in lower
    /// case.
    /// </summary>
    public List<LocalizationInfo>? EntriesOf(eLocalizationType language) => language switch
    {
        eLocalizationType.EN => EN,
        eLocalizationType.FR => FR,
        eLocalizationType.ES => ES,
        eLocalizationType.DE => DE,
        eLocalizationType.IT => IT,
        eLocalizationType.ZHCHT => ZHCHT,
        _ => null,
    };
}
