namespace Quillmar.Game.Widget;

/// <summary>An animated character in a screen or a popup. It drives the rig on its node.</summary>
public sealed class UISpineCharacter : Component
{
    public enum eDelegateType
    {
        NONE,
        START,
        COMPLETE,
        END,
    }

    private Rig Rig => field ??= Node.Require<Rig>();

    /// <summary>Of a node's children, which are named after their characters, shows one in the skin that the player has equipped.</summary>
    public static UISpineCharacter? ShowOnly(Node container, eCharacterType type)
    {
        var shown = container.Find(DataAsist.ToName(type));
        foreach (var child in container.Children)
        {
            child.SetActive(child == shown);
        }

        var character = shown?.Get<UISpineCharacter>();
        character?.ChangeSkin(Global.UserMgr.GetData<UserCharacter>().GetSkin(type));
        return character;
    }

    public void AddDelegate(eDelegateType type, Action? callback)
    {
        switch (callback is null ? eDelegateType.NONE : type)
        {
            case eDelegateType.START:
                Rig.Started += Call;
                break;
            case eDelegateType.COMPLETE:
                Rig.Completed += Call;
                break;
            case eDelegateType.END:
                Rig.Ended += Call;
                break;
        }

        void Call(string animation) => callback?.Invoke();
    }

    public void ChangeSkin(uint skinId)
    {
        if (Global.GameDataMgr.GameData.GetSkinData(skinId) is { } skin)
        {
            ChangeSkin(skin.SkinKeyValue);
        }
    }

    public void ChangeSkin(string skinKey) => Rig.SetSkin(skinKey);

    public void PlayAnimation(int track, string name, bool loop) => Rig.SetAnimation(track, name, loop);
}
