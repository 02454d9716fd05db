namespace Quillmar.Manager;

/// <summary>A person on the social platform.</summary>
public sealed class FBFriendsData
{
    public string name = "";
    public string id = "";
}
