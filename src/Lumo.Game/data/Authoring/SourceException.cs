namespace Quillmar.Game.Data;

/// <summary>A fault in a readable source. The message has the form that the build and editors show as a compiler error.</summary>
public sealed class SourceException(string file, int line, string problem) : Exception($"{file}({line}): error: {problem}");
