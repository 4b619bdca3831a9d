namespace _Scripts.Services.Analytics.DataPlatform.Hub;

/// <summary>The hub did not answer (a refused or broken connection, no answer in time): always worth trying again.</summary>
public sealed class EventHubsCommunicationException(string message, Exception? inner = null) : EventHubsException(true, message, inner);
