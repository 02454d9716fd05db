namespace Quillmar.Manager;

/// <summary>Owns the parts of the player's state.</summary>
public sealed class UserManager : GlobalManagerBase<UserManagerSetting>
{
    public uint PlayableLevel { get; private set; }

    public eCharacterType CurCharacter { get; private set; } = eCharacterType.WRENNA;

    public T? GetData<T>()
        where T : class => null;
}
