namespace Kerbside.Dev;

/// <summary>The game did not do what a script, a tour or a test expected of it.</summary>
public sealed class PlayException(string message) : Exception(message);
