/*
 * Keeps a list of named checks that decide whether the essential metadata is known and copy it
 * into records. MetadataModel registers the sources once through the Add methods, then asks for
 * the incomplete names or has a record filled. The checks hold getters, not values, so a value
 * that arrives later is seen by the next call without registering again.
 */
namespace _Scripts.Services.Analytics.DataPlatform.Metadata;

/// <summary>The eight essential properties, in order: attribution id, backend account, build, device id, bundle, OS, country, build at install.</summary>
public sealed class MetadataChecker
{
    private readonly List<PropertyCheck> _checks = [];

    public IReadOnlyList<PropertyCheck> Checks => _checks;

    public void AddPropertyCheck(string name, Func<bool> isComplete, Action<EventDto> set) => _checks.Add(new PropertyCheck(name, isComplete, set));

    /// <summary>Complete when the getter's text is not empty; the setter fills the member only while it is empty.</summary>
    public void AddProperty(string name, Func<string?> getter, Func<EventDto, string?> member, Action<EventDto, string?> setter) =>
        AddPropertyCheck(name, () => !string.IsNullOrEmpty(getter()), record =>
        {
            // A value already in the record wins: with a source country of "DE", an empty member
            // becomes "DE", while a record holding "FR" keeps it.
            if (string.IsNullOrEmpty(member(record))) setter(record, getter());
        });

    public void AddAttributionMetadata(IAttributionMetadata a) => AddProperty("AttributionId", () => a.Id, r => r.AttributionId, (r, v) => r.AttributionId = v);

    public void AddClientMetadata(IClientMetadata c)
    {
        AddProperty("BackendAccountId", () => c.BackendAccountId, r => r.BackendAccountId, (r, v) => r.BackendAccountId = v);
        // The current build goes into the record's AppVersionCurrent; the build at install has its
        // own member, AppVersionAtInstall.
        AddProperty("AppBuildNumber", () => c.AppBuildNumber, r => r.AppVersionCurrent, (r, v) => r.AppVersionCurrent = v);
    }

    public void AddDeviceMetadata(IDeviceMetadata d)
    {
        AddProperty("DeviceId", () => d.DeviceId, r => r.DeviceId, (r, v) => r.DeviceId = v);
        AddProperty("BundleIdentifier", () => d.BundleIdentifier, r => r.BundleIdentifier, (r, v) => r.BundleIdentifier = v);
        AddProperty("OperatingSystem", () => d.OperatingSystem, r => r.OperatingSystem, (r, v) => r.OperatingSystem = v);
    }

    public void AddInstallationMetadata(IInstallationMetadata i)
    {
        AddProperty("CountryCode", () => i.CountryCode, r => r.CountryCode, (r, v) => r.CountryCode = v);
        AddProperty("AppBuildNumberAtInstall", () => i.AppBuildNumberAtInstall, r => r.AppVersionAtInstall, (r, v) => r.AppVersionAtInstall = v);
    }

    /// <summary>
    /// Skips the properties still unknown, so a record can be filled in several passes as values
    /// arrive.
    /// </summary>
    public void UpdateCompleteProperties(EventDto record)
    {
        foreach (var check in _checks.Where(c => c.IsComplete())) check.Set(record);
    }

    /// <summary>
    /// Names come in the order of registration, and an empty list means that the metadata is
    /// complete.
    /// </summary>
    public IReadOnlyList<string> GetIncompleteProperties() => [.. _checks.Where(c => !c.IsComplete()).Select(c => c.Name)];
}
