namespace Quillmar.Game.Data;

/// <summary>A display language. The member name is the code stored in the account.</summary>
public enum eLocalizationType
{
    EN,
    FR,
    ES,
    DE,
    IT,
    ZHCHT,
}
