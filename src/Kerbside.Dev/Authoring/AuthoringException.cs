namespace Kerbside.Dev.Authoring;

/// <summary>A request that names what is not there, or a value that does not fit: the message says what the choices are.</summary>
public sealed class AuthoringException(string message) : Exception(message);
