/*
 * Gives typed access to a key-value store, converting times and flags to the text and numbers it
 * holds. Each property goes to the store on every read and write and keeps no copy, so instances
 * over one store see the same values.
 */
using System.Globalization;
using Engine.Storage;

namespace _Scripts.Services.Analytics.DataPlatform;

/// <summary>
/// The data platform's stored settings: text, number and time keys under the "DataPlatform." prefix, the
/// attribution-sent flag without it. Times are stored in the round-trip format; an unreadable time reads as none.
/// </summary>
public sealed class DataPlatformSettings(IKeyValueStore store)
{
    public const string Prefix = "DataPlatform.";
    /// <summary>
    /// These strings locate values already stored on players' devices; changing one makes the old
    /// value read as unset.
    /// </summary>
    public const string AppBuildNumberAtInstallKey = Prefix + "Installation.AppBuildNumber";
    public const string CountryCodeKey = Prefix + "Installation.CountryCode";
    public const string InstallationTimeKey = Prefix + "Installation.Time";
    public const string SequenceNumberKey = Prefix + "Event.LastSequenceNumber";
    public const string AttributionDataSentKey = "AttributionData.Sent";

    public string AppBuildNumberAtInstall
    {
        // An unset key reads as empty text and a null is stored as empty text, so callers cannot
        // tell the two apart.
        get => store.GetString(AppBuildNumberAtInstallKey, "");
        set => store.SetString(AppBuildNumberAtInstallKey, value ?? "");
    }

    public string CountryCode
    {
        get => store.GetString(CountryCodeKey, "");
        set => store.SetString(CountryCodeKey, value ?? "");
    }

    public DateTime? InstallationTime
    {
        // RoundtripKind keeps the UTC or local marker written by the "O" format, which later
        // conversion to UTC relies on.
        get => store.HasKey(InstallationTimeKey) && DateTime.TryParse(store.GetString(InstallationTimeKey, ""), CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind, out var t) ? t : null;
        set
        {
            // Null removes the key, so the getter returns null again.
            if (value == null) store.DeleteKey(InstallationTimeKey);
            else store.SetString(InstallationTimeKey, value.Value.ToString("O", CultureInfo.InvariantCulture));
        }
    }

    public int SequenceNumber
    {
        get => store.GetInt(SequenceNumberKey, 0);
        set => store.SetInt(SequenceNumberKey, value);
    }

    public bool AttributionDataSent
    {
        get => store.GetInt(AttributionDataSentKey, 0) > 0;
        set => store.SetInt(AttributionDataSentKey, value ? 1 : 0);
    }
}
