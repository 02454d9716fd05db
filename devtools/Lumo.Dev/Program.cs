/*
 * Builds the command line from the DevCommand subclasses and returns the exit code of the one that
 * the arguments select.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Lumo.Desktop;
using Lumo.Dev;

var root = new Command("dev", "Tools for developers. Results are JSON lines on standard output; progress goes to standard error.")
{
    new HelpOption(),
};

foreach (var command in DevCommand.All())
{
    root.Subcommands.Add(command);
}

return CommandLine.Run(root, args);
