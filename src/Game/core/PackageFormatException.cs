namespace Game;

/// <summary>A stored level package that does not fit its own structure.</summary>
public sealed class PackageFormatException(string message) : Exception(message);
