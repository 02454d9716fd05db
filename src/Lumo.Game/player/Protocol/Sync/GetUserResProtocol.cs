namespace Quillmar.Game.Net;

/// <summary>The account and its level results, lowest level first.</summary>
public sealed class GetUserResProtocol : IResProtocol
{
    public stResUser me = new();
    public List<stResLevel> levels = [];
}
