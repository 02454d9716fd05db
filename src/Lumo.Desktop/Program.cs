/*
 * Runs the play command, returns its exit code and offers a failure's reason to the message box.
 */
using Lumo.Desktop;

return CommandLine.Run(new PlayCommand(), args, FailureBox.ShowIfWatched);
