namespace Corvantis.Platform.Storage;

/// <summary>The game cannot start on this data folder; the message is meant for the player.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause);
