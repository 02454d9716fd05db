using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>The pictures of one part of the game. ./dev shots finds every subclass by itself.</summary>
internal abstract class ShotSet
{
    /// <summary>The class's name without "Shots", in lower case: the folder that its pictures go to.</summary>
    public string Name => GetType().Name.Replace("Shots", "").ToLowerInvariant();

    public string Folder { get; set; } = "";

    public bool WritesFiles { get; set; } = true;

    /// <summary>The phone to picture the game on; it carries the language.</summary>
    public DeviceProfile Device { get; set; } = new();

    /// <summary>Told of every picture, and of the texts in it that do not fit.</summary>
    public Action<string, string[]> Saved { get; set; } = (_, _) => { };

    public static IEnumerable<ShotSet> All() => typeof(ShotSet).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ShotSet)) && !type.IsAbstract)
        .Select(type => (ShotSet)Activator.CreateInstance(type)!)
        .OrderBy(set => set.Name, StringComparer.Ordinal);

    public abstract void Take();

    protected void Save(HeadlessHost host, string name)
    {
        var file = Path.Combine(Folder, Name, $"{name}.png");
        if (WritesFiles)
        {
            host.SavePng(file);
        }

        var labels = Renderer.Visible().Select(item => item.Drawable).OfType<Label>();
        Saved(file, [.. labels.Where(label => label.Overflows).Select(label => label.Text)]);
    }
}
