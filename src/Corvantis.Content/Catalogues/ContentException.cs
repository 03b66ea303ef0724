namespace Corvantis.Content.Catalogues;

/// <summary>A fault in a data file, with the file and the entry that it is in.</summary>
public sealed class ContentException(string file, string entry, string problem) : Exception($"{file}, {entry}: {problem}");
