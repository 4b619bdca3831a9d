/*
 * Joins the metadata sources behind one model that the event queue uses to fill records and to
 * learn when sending may begin. Populate copies the sources into a new record, and UpdateEssential
 * later fills essential members that are still empty. CheckCompleteNames is the one place that
 * sets Complete: it first starts a country lookup if one is needed, then counts what is missing.
 * The lookup's answer is stored with the installation and runs the check again.
 */
using R3;

namespace _Scripts.Services.Analytics.DataPlatform.Metadata;

/// <summary>
/// Fills records from the metadata sources and tells whether the essential metadata is complete. At construction the
/// installation's build and time are stored when missing; the country is looked up while none is stored, but only
/// while <c>mayLocate</c> allows it (the player's consent to the data platform), once per construction
/// or later re-check.
/// </summary>
public sealed class MetadataModel : IMetadataModel, IDisposable
{
    private readonly IClientMetadata _client;
    private readonly IDeviceMetadata _device;
    private readonly IInstallationMetadata _installation;
    private readonly IAttributionMetadata _attribution;
    private readonly IProgressMetadataService _progress;
    private readonly IGeoClient _geo;
    private readonly IABTestingMetadata _abTesting;
    private readonly Func<bool> _mayLocate;
    private readonly MetadataChecker _checker = new();
    private readonly ReactiveProperty<bool> _complete = new(false);
    /// <summary>
    /// True from the start of a lookup until its answer, so that checks in between start no second
    /// one. The geo client must therefore call back on failure too, with null.
    /// </summary>
    private bool _locating;

    public MetadataModel(IClientMetadata client, IDeviceMetadata device, IInstallationMetadata installation, IAttributionMetadata attribution,
        IProgressMetadataService progress, IGeoClient geo, IABTestingMetadata abTesting, Func<bool> mayLocate, TimeProvider time)
    {
        _client = client ?? throw new ArgumentNullException(nameof(client));
        _device = device ?? throw new ArgumentNullException(nameof(device));
        _installation = installation ?? throw new ArgumentNullException(nameof(installation));
        _attribution = attribution ?? throw new ArgumentNullException(nameof(attribution));
        _progress = progress ?? throw new ArgumentNullException(nameof(progress));
        _geo = geo ?? throw new ArgumentNullException(nameof(geo));
        _abTesting = abTesting ?? throw new ArgumentNullException(nameof(abTesting));
        _mayLocate = mayLocate ?? throw new ArgumentNullException(nameof(mayLocate));
        ArgumentNullException.ThrowIfNull(time);
        // The checks must be registered before CheckComplete below: with none registered nothing
        // would be missing, and Complete would turn true.
        _checker.AddAttributionMetadata(attribution);
        _checker.AddClientMetadata(client);
        _checker.AddDeviceMetadata(device);
        _checker.AddInstallationMetadata(installation);
        // A stored build is kept, so it stays the first one seen: with "100" stored and a client
        // now at "120", it remains "100".
        if (string.IsNullOrEmpty(installation.AppBuildNumberAtInstall)) installation.AppBuildNumberAtInstall = client.AppBuildNumber;
        if (installation.Time == null) installation.Time = time.GetUtcNow().UtcDateTime;
        CheckComplete();
    }

    public ReadOnlyReactiveProperty<bool> Complete => _complete;

    public void Populate(EventDto record)
    {
        record.UpdateFromInstallation(_installation);
        record.UpdateFromAttribution(_attribution);
        record.UpdateFromDevice(_device);
        record.UpdateFromClient(_client);
        record.UpdateProgress(_progress.GetProgressMetadata());
        record.UpdateAbTesting(_abTesting);
    }

    /// <summary>
    /// Fills only members that are still empty, so it can be repeated on a record that has waited
    /// in the cache.
    /// </summary>
    public void UpdateEssential(EventDto record) => _checker.UpdateCompleteProperties(record);

    public void CheckComplete() => CheckCompleteNames();

    public IReadOnlyList<string> CheckCompleteNames()
    {
        // Runs before the count, so a country delivered within the call itself is already included
        // in the result.
        LocateIfNeeded();
        var incomplete = _checker.GetIncompleteProperties();
        _complete.Value = incomplete.Count == 0;
        return incomplete;
    }

    private void LocateIfNeeded()
    {
        if (_locating || !string.IsNullOrEmpty(_installation.CountryCode) || !_mayLocate()) return;
        // Set before the call because an answer given within it clears the flag; setting it
        // afterwards would leave it true and block later lookups.
        _locating = true;
        _geo.GetGeoData(result =>
        {
            _locating = false;
            // No answer leaves the country empty, so the next check asks again.
            if (result == null) return;
            _installation.CountryCode = result.CountryCode;
            // Lets Complete turn true as soon as the country arrives, without waiting for another
            // event or the queue's timer.
            CheckCompleteNames();
        });
    }

    public void Dispose() => _complete.Dispose();
}
