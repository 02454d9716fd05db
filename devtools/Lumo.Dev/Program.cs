using System.CommandLine;
using Lumo.Desktop;
using Lumo.Dev;

var root = new RootCommand("Tools for developing Fizzbloom. Results are JSON lines on standard output; progress goes to standard error.");
foreach (var command in DevCommand.All())
{
    root.Subcommands.Add(command);
}

return CommandLine.Run(root, args);
