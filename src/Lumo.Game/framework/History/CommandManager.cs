/*
 * Runs the command in CurrentCommand and moves it between two histories: Execute adds to the undo
 * list, Undo shifts the newest step to the redo stack, and Redo shifts it back. CurrentCommand
 * must be set before Execute, and it stays set after a success.
 */
namespace Quillmar.Lib.Pattern;

/// <summary>A bounded undo and redo history.</summary>
public sealed class CommandManager
{
    /// <summary>Beyond this many steps the oldest is forgotten.</summary>
    public int MaxCommand { get; set; } = 100;

    /// <summary>The command to be executed next.</summary>
    public ICommand? CurrentCommand { get; set; }

    /// <summary>Newest first.</summary>
    public LinkedList<ICommand> UndoCommands { get; } = new();

    public Stack<ICommand> RedoCommands { get; } = new();

    public bool Execute()
    {
        if (CurrentCommand is not { } command || !command.Execute())
        {
            CurrentCommand = null;
            return false;
        }

        // A new step makes the undone ones unreachable: after A, B, Undo and C, the undo list is
        // C, A and B is gone.
        RedoCommands.Clear();
        UndoCommands.AddFirst(command.Clone());
        if (UndoCommands.Count > MaxCommand)
        {
            UndoCommands.RemoveLast();
        }

        return true;
    }

    public ICommand? Undo()
    {
        if (UndoCommands.First?.Value is not { } command)
        {
            return null;
        }

        command.Undo();
        RedoCommands.Push(command);
        UndoCommands.Remove(command);
        return command;
    }

    /// <summary>
    /// Gives null when nothing has been undone.
    /// </summary>
    public ICommand? Redo()
    {
        if (RedoCommands.TryPop(out var command))
        {
            UndoCommands.AddFirst(command);
            command.Redo();
        }

        return command;
    }

    public void Reset()
    {
        UndoCommands.Clear();
        RedoCommands.Clear();
    }
}
