namespace Lumo.Content;

/// <summary>Some scenes and templates that belong together. <see cref="GameContent"/> finds every such class by itself.</summary>
public interface IContentSet
{
    void Register();
}
