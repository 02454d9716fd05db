using System.Text;

namespace Lumo.Packer;

/// <summary>Writes the package, touching only what changed so that later build steps can skip the rest.</summary>
public sealed class PackageWriter(string folder)
{
    private readonly string _root = Directory.CreateDirectory(folder).FullName;
    private readonly HashSet<string> _written = [];

    public void Write(string path, byte[] bytes)
    {
        if (!Keep(path) || !Holds(path, bytes))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FileOf(path))!);
            File.WriteAllBytes(FileOf(path), bytes);
        }
    }

    /// <summary>Counts a file as part of this build; false when there is none yet.</summary>
    public bool Keep(string path)
    {
        _written.Add(FileOf(path));
        return File.Exists(FileOf(path));
    }

    public bool Holds(string path, byte[] bytes) => File.Exists(FileOf(path)) && File.ReadAllBytes(FileOf(path)).SequenceEqual(bytes);

    public void WriteJson(string path, object record) => Write(path, Encoding.UTF8.GetBytes(Json.Write(record)));

    public void RemoveStaleFiles()
    {
        foreach (var file in Directory.GetFiles(_root, "*", SearchOption.AllDirectories).Except(_written))
        {
            File.Delete(file);
        }
    }

    private string FileOf(string path) => Path.GetFullPath(Path.Combine(_root, path));
}
