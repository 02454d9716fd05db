namespace Lumo.Packer;

/// <summary>Art ships as it is drawn: the game rasterises it at the window's scale.</summary>
public static class ArtPacker
{
    public static void Pack(string folder, PackageWriter package)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            package.Write(Path.Combine("art", Path.GetRelativePath(folder, file)), File.ReadAllBytes(file));
        }
    }
}
