namespace Quillmar.Game.Net;

/// <summary>The account, its feature switches and the skins it owns.</summary>
public sealed class LoginResProtocol : IResProtocol
{
    public stResUser user = new();
    public List<stResPowerFlag> powerFlag = [];
    public List<stResSkin> skin = [];
}
