using System.Diagnostics.CodeAnalysis;

namespace Quillmar.ResourceUnit;

/// <summary>Sprites or textures by file name, until the game ends. Two of one name in different folders share an entry.</summary>
public sealed class PictureRepository(Func<string, Sprite?> load) : IRepository<string, Sprite>, IBaseClass
{
    private readonly Dictionary<string, Sprite> _pictures = new(StringComparer.OrdinalIgnoreCase);

    public void Insert(Sprite value) => _pictures.TryAdd(value.Name, value);

    public bool Remove(Sprite value) => _pictures.Remove(value.Name);

    public bool Get(string key, [NotNullWhen(true)] out Sprite? value)
    {
        if (!_pictures.TryGetValue(key[(key.LastIndexOf('/') + 1)..], out value) && (value = load(key)) is not null)
        {
            Insert(value);
        }

        return value is not null;
    }

    public void Terminate() => _pictures.Clear();
}
