using System.Text;

namespace Lumo.Packer;

/// <summary>Writes the package, touching only what changed so that later build steps can skip the rest.</summary>
public sealed class PackageWriter(string folder)
{
    private readonly string _root = Directory.CreateDirectory(folder).FullName;
    private readonly HashSet<string> _written = [];

    public void Write(string path, byte[] bytes)
    {
        var file = Path.GetFullPath(Path.Combine(_root, path));
        _written.Add(file);
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    public void WriteJson(string path, object record) => Write(path, Encoding.UTF8.GetBytes(Json.Write(record)));

    public void RemoveStaleFiles()
    {
        foreach (var file in Directory.GetFiles(_root, "*", SearchOption.AllDirectories).Except(_written))
        {
            File.Delete(file);
        }
    }
}
