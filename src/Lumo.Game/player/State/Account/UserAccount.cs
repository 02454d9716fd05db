namespace Quillmar.Game.User;

/// <summary>Who the player is.</summary>
public sealed class UserAccount
{
    public string Language { get; private set; } = "";

    public void SetLanguage(string language) => Language = language;

    public void OnUpdateImmediately()
    {
    }
}
