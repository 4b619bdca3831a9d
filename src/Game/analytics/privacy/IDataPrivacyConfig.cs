namespace _Scripts.Services.DataPrivacy;

/// <summary>The consent service's ids of the services that ask for consent.</summary>
public interface IDataPrivacyConfig
{
    string AdMediationServiceId { get; }
}
