using R3;

namespace _Scripts.Services.DataPrivacy;

/// <summary>Stand-in for the privacy-consent settings: whether they can be opened and changed now, and opening them.</summary>
public interface IDataPrivacySettingsStandIn
{
    ReadOnlyReactiveProperty<bool> CanOpen { get; }

    ReadOnlyReactiveProperty<bool> CanModify { get; }

    void Open();
}
