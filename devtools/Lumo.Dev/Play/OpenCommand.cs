using System.Collections;
using System.CommandLine;
using Lumo.Content;
using Lumo.Desktop;
using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>
/// ./dev open: the real window, straight into a level, for a player who is thrown away afterwards, or for the one saved in a folder.
/// </summary>
internal sealed class OpenCommand : DevCommand
{
    private readonly Option<uint> _level = new("--level") { Description = "The level to open.", HelpName = "N", Required = true };

    private readonly Option<string?> _data = new("--data")
    {
        Description = "Play as the player saved in this folder, such as one from ./dev profile, and keep what they do.",
        HelpName = "DIR",
    };

    public OpenCommand()
        : base("open", "Opens the game's window in a level, as a player who has reached it")
    {
        Options.Add(_level);
        Options.Add(_data);
    }

    protected override int Run(ParseResult arguments)
    {
        var level = arguments.GetValue(_level);
        if (arguments.GetValue(_data) is { } kept)
        {
            Open(Path.GetFullPath(kept), level);
            return 0;
        }

        var folder = Directory.CreateTempSubdirectory("lumo-");
        try
        {
            ProfileCommand.MakePlayer(folder.FullName, level);
            Open(folder.FullName, level);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        return 0;
    }

    private static void Open(string folder, uint level)
    {
        using var server = ServerLink.Local(folder);
        server.Run(new HostOptions { DataFolder = folder }, () =>
        {
            GameContent.Register();
            Scenes.LoadFirst(GameContent.FirstScene);
            Global.PageMgr.AddPage(new ShortcutSplashPage(level));
        });
    }

    /// <summary>The page manager finds pages by a part of their name, so this one stands in for the splash page.</summary>
    private sealed class ShortcutSplashPage(uint level) : PageBase
    {
        public override void OnInitialize() =>
            Global.RequestStartLogin(false, (_, _) => Global.RequestContents((_, _) => Enter(), Enter), Enter);

        private void Enter() => Global.Instance.StartRoutine(EnterWhenSettled());

        private IEnumerator EnterWhenSettled()
        {
            yield return Wait.Until(() => !Global.PageMgr.IsInTransition);
            LevelEntry.Enter(level);
        }
    }
}
