using R3;

namespace _Scripts.Core.Analytics.Privacy;

/// <summary>The settings' privacy entry: whether it can be opened and changed now, and opening the consent layer.</summary>
public interface IDataPrivacySettingsModel
{
    ReadOnlyReactiveProperty<bool> CanOpen { get; }

    ReadOnlyReactiveProperty<bool> CanModify { get; }

    void Open();
}
