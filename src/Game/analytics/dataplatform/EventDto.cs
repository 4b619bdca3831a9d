/*
 * Holds one analytics event together with the context it was sent in. The payload constructor
 * fills in identity, time and sequence number; the Update methods then copy in installation,
 * attribution, device, client, progress and test-group data. Each Update method writes its own set
 * of properties, so they can run in any order, and a repeated call overwrites the earlier values,
 * also with null. The parameterless constructor leaves everything at its default for the cache
 * reader to fill.
 */
using _Scripts.Services.Analytics.DataPlatform.Metadata;
using _Scripts.Services.Analytics.DataPlatform.Payloads;

namespace _Scripts.Services.Analytics.DataPlatform;

/// <summary>
/// The data-platform event record (version 3): its 32 public properties, in this order, are its JSON members on the
/// wire and in the cache (written by <see cref="global::_Scripts.Services.Analytics.DataPlatform.EventJson"/>).
/// </summary>
public sealed class EventDto
{
    /// <summary>
    /// Stamped on records built from a payload; a record made by the parameterless constructor
    /// starts at version 0 until its stored value is set.
    /// </summary>
    public const int Version = 3;

    /// <summary>An empty record, as read back from the cache.</summary>
    public EventDto() { }

    /// <summary>A new record for <paramref name="payload"/> at <paramref name="eventTime"/>, numbered by <paramref name="sequence"/>.</summary>
    public EventDto(DateTimeOffset eventTime, IDataPlatformPayload payload, SequenceManager sequence)
    {
        // The payload is checked and asked for its name before a sequence number is drawn, so a
        // null payload uses up no number.
        Payload = payload ?? throw new ArgumentNullException(nameof(payload));
        EventName = payload.GetEventName();
        EventId = Guid.NewGuid().ToString("D");
        EventVersion = Version;
        // The offset is removed here: an event at 14:00 with offset +02:00 is stored as 12:00 UTC.
        CurrentClientTimeUtc = eventTime.UtcDateTime;
        SequenceNumber = (sequence ?? throw new ArgumentNullException(nameof(sequence))).GetNext();
    }

    /// <summary>
    /// Declaration order is part of the record's format, so moving, renaming or adding a property
    /// changes what is written to the wire and the cache.
    /// </summary>
    public string? EventId { get; set; }
    public int EventVersion { get; set; }
    public string? EventName { get; set; }
    public string? AppVersionCurrent { get; set; }
    public string? BundleIdentifier { get; set; }
    public string? CountryCode { get; set; }
    public string? DeviceLanguage { get; set; }
    public string? DeviceModel { get; set; }
    public string? DeviceResolution { get; set; }
    public string? DeviceId { get; set; }
    public string? BackendAccountId { get; set; }
    public string? SavegameId { get; set; }
    public string? PrimaryPlatformAccountId { get; set; }
    public string? SecondaryPlatformAccountId { get; set; }
    public string? SocialNetworkId { get; set; }
    public string? OperatingSystem { get; set; }
    public string? OperatingSystemVersion { get; set; }
    public long RamSizeMegabytes { get; set; }
    public string? AppId { get; set; }
    public DateTime CurrentClientTimeUtc { get; set; }
    /// <summary>
    /// Null stays distinct from false, so a record can say that the attribution is unknown rather
    /// than not organic.
    /// </summary>
    public bool? OrganicAttribution { get; set; }
    public int SequenceNumber { get; set; }
    public string? AppVersionAtInstall { get; set; }
    public DateTime? InstallationClientTimeUtc { get; set; }
    public bool Cheater { get; set; }
    public bool OnWifi { get; set; }
    /// <summary>
    /// Null only until set: the payload constructor rejects null, but the parameterless one leaves
    /// this empty.
    /// </summary>
    public IDataPlatformPayload? Payload { get; set; }
    public string? AttributionId { get; set; }
    public string? MobileAdvertiserId { get; set; }
    public string? NotificationId { get; set; }
    public ProgressMetadata? Progress { get; set; }
    public string? ABTestingGroup { get; set; }

    /// <summary>
    /// The country code is taken from the installation data, not from the device data.
    /// </summary>
    public void UpdateFromInstallation(IInstallationMetadata installation)
    {
        AppVersionAtInstall = installation.AppBuildNumberAtInstall;
        CountryCode = installation.CountryCode;
        // ToUniversalTime leaves a UTC time as it is and treats a local or unmarked time as local,
        // so the stored time's marker decides the result. A missing installation time stays null.
        InstallationClientTimeUtc = installation.Time?.ToUniversalTime();
    }

    public void UpdateFromAttribution(IAttributionMetadata attribution)
    {
        OrganicAttribution = attribution.Organic;
        AttributionId = attribution.Id;
    }

    public void UpdateFromDevice(IDeviceMetadata device)
    {
        DeviceId = device.DeviceId;
        DeviceLanguage = device.DeviceLanguage;
        BundleIdentifier = device.BundleIdentifier;
        OperatingSystem = device.OperatingSystem;
        OperatingSystemVersion = device.OperatingSystemVersion;
        DeviceModel = device.DeviceModel;
        DeviceResolution = device.Resolution;
        RamSizeMegabytes = device.RamSizeMb;
        OnWifi = device.OnWifi;
    }

    public void UpdateFromClient(IClientMetadata client)
    {
        AppId = client.AppId;
        SavegameId = client.SavegameId;
        // The current version is filled from the build number, as AppVersionAtInstall is, so the
        // two can be compared.
        AppVersionCurrent = client.AppBuildNumber;
        BackendAccountId = client.BackendAccountId;
        PrimaryPlatformAccountId = client.PrimaryPlatformAccountId;
        SecondaryPlatformAccountId = client.SecondaryPlatformAccountId;
        SocialNetworkId = client.SocialNetworkId;
        MobileAdvertiserId = client.MobileAdvertiserId;
        NotificationId = client.NotificationId;
        Cheater = client.IsCheater;
    }

    public void UpdateProgress(ProgressMetadata progress) => Progress = progress;

    /// <summary>
    /// Only the group name is taken from the test metadata.
    /// </summary>
    public void UpdateAbTesting(IABTestingMetadata abTesting) => ABTestingGroup = abTesting.ABTestingGroup;
}
