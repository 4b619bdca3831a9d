/*
 * Extends the regulation and consent queries of IDataPrivacyState with running the flow: start-up
 * and panel each take an optional completion callback, and availability can be observed as it
 * changes.
 */
using R3;

namespace _Scripts.Core.Analytics.Privacy;

/// <summary>The consent flow of the start-up and of the privacy settings.</summary>
public interface IDataPrivacyProcessor : IDataPrivacyState
{
    bool IsEditor { get; }
    bool IsDebug { get; }
    bool IsInitialized { get; }
    ReadOnlyReactiveProperty<bool> IsCMPStatusAvailable { get; }
    Task InitializePrivacyFlowAsync(Action? onComplete);
    void ShowConsentPanel(Action? onComplete);
    void SetDataEventsReady();
    bool CanEnterConsentFlow(bool logError);
    void Log(string message);
    void Warn(string message);
    void Error(string message);
}
