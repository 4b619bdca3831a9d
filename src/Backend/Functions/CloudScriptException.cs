namespace Brightworks.Backend.Functions;

/// <summary>A cloud function failed inside; its message reaches the client as the script error.</summary>
internal sealed class CloudScriptException(string message) : Exception(message);
