namespace _Scripts.Services.Analytics.Providers;

/// <summary>Where the outside analytics services' calls go on this machine: one event with its values, per provider.</summary>
public interface IAnalyticsIntake
{
    void Send(string provider, string eventName, IReadOnlyDictionary<string, object?> values);
}
