namespace Quillmar.Game.Widget;

/// <summary>Opens the makers' page on the social platform.</summary>
public sealed class FacebookLikeButton : Component
{
    public void Init() => Node.BindButton("", () => Device.OpenAddress(ServicePages.Community));
}
