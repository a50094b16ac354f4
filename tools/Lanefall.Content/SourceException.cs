namespace Lanefall.Content;

/// <summary>A mistake in a source file, worded as compilers do so that editors and the build can point at it.</summary>
public sealed class SourceException(string path, int line, string problem) : Exception($"{path}({line}): error: {problem}");
