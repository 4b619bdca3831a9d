namespace _Scripts.Core.Analytics.Privacy;

/// <summary>The regulation in force and the consents, as the consent flow answers them.</summary>
public interface IDataPrivacyState
{
    DataPrivacyRegulation GetRegulation();
    bool RegulationIs(DataPrivacyRegulation regulation);
    bool GetHasConsent(string serviceId);
    bool GetHasConsentOrRegulation(string serviceId, DataPrivacyRegulation regulation);
    bool GetCanModifySettings();
}
