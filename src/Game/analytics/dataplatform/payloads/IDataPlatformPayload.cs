namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

/// <summary>A data-platform payload: its event name; its public properties, in declaration order, are its JSON members.</summary>
public interface IDataPlatformPayload
{
    string GetEventName();
}
