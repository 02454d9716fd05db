namespace Lumo.Platform;

/// <summary>The program cannot run here. The message is one line, written for the person who started it.</summary>
public sealed class HostException(string message, Exception? cause = null) : Exception(message, cause);
