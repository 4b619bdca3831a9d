using R3;

namespace _Scripts.Core.Analytics.Privacy;

/// <summary>Privacy settings that can be neither opened nor changed: for pages and tests that run without a consent flow.</summary>
public sealed class NoConsentServiceStandIn : IDataPrivacySettingsModel
{
    public ReadOnlyReactiveProperty<bool> CanOpen { get; } = new ReactiveProperty<bool>(false);

    public ReadOnlyReactiveProperty<bool> CanModify { get; } = new ReactiveProperty<bool>(false);

    public void Open() { }
}
