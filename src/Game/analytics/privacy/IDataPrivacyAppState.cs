namespace _Scripts.Services.Analytics.Privacy;

/// <summary>What the consent flow asks of the app: build kind, platform, connection and the device's culture name.</summary>
public interface IDataPrivacyAppState
{
    bool IsDebug { get; }
    bool IsEditor { get; }
    bool IsAndroid { get; }
    bool HasInternetConnection { get; }

    /// <summary>The current culture's name ("de-DE"; "" or "de" when it names no region).</summary>
    string CultureName { get; }
}
