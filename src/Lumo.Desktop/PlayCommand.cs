/*
 * Defines the options of the game and turns a parsed command line into a run. The validators work
 * while parsing, so a wrong combination is reported before Play starts anything. Play picks the
 * server, the scene and the data folder, then hands the server a callback that loads the scene
 * once the host is open.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Lumo.Content;

namespace Lumo.Desktop;

/// <summary>The game's command line.</summary>
internal sealed class PlayCommand : Command
{
    private readonly Option<string> _data = new("--data")
    {
        Description = "The folder for the player's data.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.PerUser,
    };

    private readonly Option<string?> _server = new("--server")
    {
        Description = "Use this game server, not the local one.",
        HelpName = "URL",
    };

    private readonly Option<bool> _offline = new("--offline") { Description = "Play without any game server." };
    private readonly Option<bool> _editor = new("--editor") { Description = "Open the level editor." };
    private readonly Option<bool> _replays = new("--replays") { Description = "Open the replay viewer." };

    public PlayCommand()
        : base("play", "Fizzbloom, a bubble shooter.")
    {
        // A plain Command, unlike a RootCommand, brings no help option of its own.
        foreach (var option in new Option[] { _data, _server, _offline, _editor, _replays, new HelpOption() })
        {
            Options.Add(option);
        }

        Exclude(_server, _offline);
        Exclude(_editor, _replays);
        _server.Validators.Add(result =>
        {
            if (!Uri.TryCreate(result.GetValueOrDefault<string>(), UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            {
                result.AddError("--server needs an address that starts with http:// or https://.");
            }
        });
        SetAction(Play);
    }

    private void Exclude(Option one, Option other) => Validators.Add(result =>
    {
        // An option that was left out has no result or an implicit one, so a default value does
        // not count as use.
        if (result.GetResult(one) is { Implicit: false } && result.GetResult(other) is { Implicit: false })
        {
            result.AddError($"{one.Name} and {other.Name} cannot be used together.");
        }
    });

    private void Play(ParseResult arguments)
    {
        var folder = arguments.GetRequiredValue(_data);
        // Disposed when the run ends, also when it ends by an exception.
        using var server = ChooseServer(arguments, folder);
        // A tool's scene goes before the setting FirstScene, which goes before the game's own
        // first scene.
        var tool = ToolScene(arguments);
        var scene = tool ?? Settings.Find("FirstScene") ?? GameContent.FirstScene;

        // A tool shares the player's server, but not the player.
        var options = new HostOptions { DataFolder = tool is null ? folder : Path.Combine(folder, "tools", tool) };
        // The callback runs after the window is made. The scene's name is looked up only after
        // Register, and an unknown one throws a HostException, which CommandLine.Run turns into
        // one line and the exit code Failure.
        server.Run(options, () =>
        {
            GameContent.Register();
            Scenes.LoadFirst(Scenes.Names.Contains(scene) ? scene : throw new HostException($"There is no scene \"{scene}\"."));
        });
    }

    /// <summary>
    /// --offline beats a server address from the settings, and --server beats that setting too. The
    /// list pattern needs at least one character, so an empty setting leads to the local server.
    /// ServerLink.Remote checks the address again, since one from the settings has not passed the
    /// validator.
    /// </summary>
    private ServerLink ChooseServer(ParseResult arguments, string dataFolder) =>
        (arguments.GetValue(_offline), arguments.GetValue(_server) ?? Settings.Find(nameof(HTTPAsist.ServerUri))) switch
        {
            (true, _) => ServerLink.Offline(),
            (_, [_, ..] address) => ServerLink.Remote(address),
            _ => ServerLink.Local(dataFolder),
        };

    private string? ToolScene(ParseResult arguments) => (arguments.GetValue(_editor), arguments.GetValue(_replays)) switch
    {
        (true, _) => Constants.MapToolSceneName,
        (_, true) => IngameAdaptor.ReplayerSceneName,
        _ => null,
    };
}
