namespace Services;

/// <summary>A service broke down, as opposed to reporting an error in the ordinary way.</summary>
public sealed class ServiceException(string message) : Exception(message);
