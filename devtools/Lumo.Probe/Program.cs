using Lumo.Desktop;
using Lumo.Probe;

// Started by the desktop tests in place of the game, to see from outside what the host does: "window" or "save", then --data DIR.
var options = new HostOptions { DataFolder = args[2] };
if (args[0] == "window")
{
    DesktopHost.Run(options, () => Node.Create("Probe").Add<EventReporter>());
    return;
}

HostServices.Open(options);
for (var round = 0; ; round++)
{
    Preferences.SetString("letters", new string((char)('a' + (round % 26)), 2_000_000));
    Preferences.Save();
    Console.WriteLine("saved");
}
