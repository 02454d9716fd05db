namespace Quillmar.Game.Services;

/// <summary>Someone on the local stand-in for the social platform, where everybody is everybody's friend.</summary>
/// <param name="Picture">A packaged sprite.</param>
/// <param name="Level">How far an invented friend has played; 0 for an account that the player can sign in to.</param>
public sealed record InventedPerson(string Id, string Name, string Picture, uint Level = 0)
{
    public static IReadOnlyList<InventedPerson> Accounts { get; } =
    [
        new("7001", "Juniper Vale", "Profile/pic_3"),
        new("7002", "Otto Fernsby", "Profile/pic_12"),
        new("7003", "Marigold Tan", "Profile/pic_21"),
    ];

    public static IReadOnlyList<InventedPerson> Friends { get; } =
    [
        new("7101", "Pip Alder", "Profile/pic_6", Level: 4),
        new("7102", "Hazel Okoro", "Profile/pic_15", Level: 9),
        new("7103", "Basil Moreau", "Profile/pic_26", Level: 17),
        new("7104", "Clover Ito", "Profile/pic_31", Level: 33),
        new("7105", "Rowan Diaz", "Profile/pic_37", Level: 58),
        new("7106", "Sorrel Lind", "Profile/pic_42", Level: 96),
    ];

    public static IEnumerable<InventedPerson> Everyone => Accounts.Concat(Friends);

    /// <summary>
    /// These accounts have no passwords, so a token only names its account. The server keeps no list of tokens: losing one would
    /// log the player out, which wipes the save.
    /// </summary>
    public string Token => $"local-token-{Id}";

    public static InventedPerson? WithToken(string token) => Accounts.FirstOrDefault(account => account.Token == token);
}
