namespace Brightworks.Backend;

/// <summary>The backend could not start: its database is newer than this build, or cannot be opened or migrated.</summary>
public sealed class BackendStartException(string message, Exception? inner = null) : Exception(message, inner);
