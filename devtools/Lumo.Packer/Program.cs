using Lumo.Packer;

// Run by every build: turns the readable sources in assets/ into the package that the game loads.
var assets = Path.Combine(args[0], "assets");
var package = new PackageWriter(args[1]);

try
{
    ArtPacker.Pack(Path.Combine(assets, "art"), package);
    TablePacker.Pack(Path.Combine(assets, "tables"), package);
    TextPacker.Pack(Path.Combine(assets, "text"), package);
    LevelPacker.Pack(Path.Combine(assets, "levels"), package);
    SoundPacker.Pack(Path.Combine(assets, "sound"), package);
}
catch (Exception fault) when (fault is SourceException or HostException or IOException or InvalidDataException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}

package.RemoveStaleFiles();
return 0;
