/*
 * Drives the undo and redo history with named steps that do nothing but succeed or refuse, so each
 * result can be read from the names handed back.
 */
namespace Lumo.Game.Tests;

public sealed class HistoryTests
{
    [Fact]
    public void TheHistoryKeepsTheTenNewestStepsAndANewStepForgetsWhatWasUndone()
    {
        var history = new CommandManager { MaxCommand = 10 };
        for (var step = 1; step <= 11; step++)
        {
            history.CurrentCommand = new Step($"{step}");
            Assert.True(history.Execute());
        }

        var undone = Enumerable.Range(0, 11).Select(_ => history.Undo()?.Name).ToList();
        // Eleven steps with room for ten push out step 1, so the eleventh undo finds nothing and
        // gives null.
        Assert.Equal(["11", "10", "9", "8", "7", "6", "5", "4", "3", "2", null], undone);

        Assert.Equal("2", history.Redo()?.Name);
        history.CurrentCommand = new Step("12");
        history.Execute();
        Assert.Null(history.Redo());
        // Redo put step 2 back and step 12 went on top of it. The list runs from the newest to the
        // oldest.
        Assert.Equal(["12", "2"], history.UndoCommands.Select(command => command.Name));

        // A refused step is cleared as the current command and does not enter the history.
        history.CurrentCommand = new Step("refused", succeeds: false);
        Assert.False(history.Execute());
        Assert.Null(history.CurrentCommand);
        Assert.Equal(2, history.UndoCommands.Count);
    }

    private sealed class Step(string name, bool succeeds = true) : ICommand
    {
        public string Name => name;

        public void Redo()
        {
        }

        public void Undo()
        {
        }

        public bool Execute() => succeeds;

        public ICommand Clone() => new Step(name, succeeds);
    }
}
