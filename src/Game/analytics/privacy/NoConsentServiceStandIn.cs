using R3;

namespace _Scripts.Services.DataPrivacy;

/// <summary>The desktop has no consent-management service: the privacy settings can be neither opened nor changed.</summary>
public sealed class NoConsentServiceStandIn : IDataPrivacySettingsStandIn
{
    public ReadOnlyReactiveProperty<bool> CanOpen { get; } = new ReactiveProperty<bool>(false);

    public ReadOnlyReactiveProperty<bool> CanModify { get; } = new ReactiveProperty<bool>(false);

    public void Open() { }
}
