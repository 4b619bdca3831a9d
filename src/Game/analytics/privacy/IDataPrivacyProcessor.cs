using R3;

namespace _Scripts.Services.DataPrivacy;

/// <summary>The consent flow: whether its status is known.</summary>
public interface IDataPrivacyProcessor
{
    ReadOnlyReactiveProperty<bool> IsCMPStatusAvailable { get; }
}
