namespace Quillmar.Lib.Pattern;

/// <summary>A step that can be taken back and taken again.</summary>
public interface ICommand
{
    string Name { get; }

    void Redo();

    void Undo();

    /// <summary>False when nothing was done; the step then stays out of the history.</summary>
    bool Execute();

    ICommand Clone();
}
