namespace Kerbside.Engine.Storage;

/// <summary>The game cannot start, for a reason that the user can mend. The message is one line, meant for them.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
