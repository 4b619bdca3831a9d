namespace _Scripts.Services.Analytics.DataPlatform.Hub;

/// <summary>A failed post to the hub; <see cref="IsTransient"/> tells whether trying again may help.</summary>
public class EventHubsException(bool isTransient, string message, Exception? inner = null) : Exception(message, inner)
{
    public bool IsTransient { get; } = isTransient;
    public string? EventHubsNamespace { get; init; }
}
