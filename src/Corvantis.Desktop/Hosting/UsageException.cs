namespace Corvantis.Desktop.Hosting;

/// <summary>Something is wrong with how the program was started; the message is the one line that the user reads.</summary>
public sealed class UsageException(string message) : Exception(message);
