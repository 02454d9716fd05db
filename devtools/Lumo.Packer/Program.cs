using Lumo.Packer;

// Run by every build: turns the readable sources in assets/ into the package that the game loads.
var assets = Path.Combine(args[0], "assets");
var package = new PackageWriter(args[1]);

ArtPacker.Pack(Path.Combine(assets, "art"), package);

package.RemoveStaleFiles();
