namespace Lumo.Server;

/// <summary>A feature that has a part in the reply to "user/contents".</summary>
public interface IContentsSource
{
    void AddContents(Call call, Player player, ContentsResProtocol contents);
}
