namespace Lavo.Desktop;

/// <summary>Why the game cannot start, in one line for the person who tried.</summary>
internal sealed class StartupException(string message) : Exception(message);
