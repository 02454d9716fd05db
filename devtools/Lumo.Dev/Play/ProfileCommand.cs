/*
 * Creates a player in a folder by booting a game on it without a window and moving the player to
 * the level. MakePlayer also serves the open command and the start benchmark, which both use it on
 * temporary folders.
 */
using System.CommandLine;
using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>./dev profile: a saved player for ./play --data.</summary>
internal sealed class ProfileCommand : DevCommand
{
    private const int Age = 30;

    private readonly Option<uint> _level = new("--level") { Description = "The level reached.", HelpName = "N", Required = true };
    private readonly Option<string> _data = new("--data") { Description = "The player's folder.", HelpName = "DIR", Required = true };

    public ProfileCommand()
        : base("profile", "Makes a player who has reached a level, for ./play --data DIR")
    {
        Options.Add(_level);
        Options.Add(_data);
    }

    /// <summary>Saves a grown-up who has reached the level, at the real time of day.</summary>
    public static void MakePlayer(string folder, uint level)
    {
        using var game = new TestGame(folder);
        // Set before the boot, so that the game starts up at the real time and not at the test
        // clock's own.
        game.Clock.AdjustTime(TimeProvider.System.GetUtcNow());
        game.Boot(skipSplash: true);
        // Needs the booted game, whose data Find searches; an unknown level throws here.
        game.ReachLevel(KnownLevel.Find(level).Level);
        PrivacyPolicyAdapter.instance.SetChildPrivacy(Age);
    }

    protected override int Run(ParseResult arguments)
    {
        MakePlayer(Path.GetFullPath(arguments.GetRequiredValue(_data)), arguments.GetValue(_level));
        return 0;
    }
}
