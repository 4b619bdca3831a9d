/*
 * Stamps the metadata of a save game in two stages. SetCreationMetaData gives it an identity, a
 * creation time and the creating version; SetMetaDataBeforeSave refreshes the payload hash, save
 * time and versions for a write. Both change the passed object in place.
 */
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Migration;

namespace _Scripts.Services.Savegame.Io;

public sealed class SavegameMetaDataSetter : ISavegameMetaDataSetter
{
    private readonly ITimeService _timeService;
    private readonly ISystemInfoService _systemInfoService;
    private readonly IHashingAlgorithm _hashingAlgorithm;
    private readonly IMigrationService _migrationService;

    public SavegameMetaDataSetter(ITimeService timeService, ISystemInfoService systemInfoService, IHashingAlgorithm hashingAlgorithm, IMigrationService migrationService)
    {
        _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService), "timeService is null.");
        _systemInfoService = systemInfoService ?? throw new ArgumentNullException(nameof(systemInfoService), "systemInfoService is null.");
        _hashingAlgorithm = hashingAlgorithm ?? throw new ArgumentNullException(nameof(hashingAlgorithm), "hashingAlgorithm is null.");
        _migrationService = migrationService ?? throw new ArgumentNullException(nameof(migrationService), "migrationService is null.");
    }

    /// <summary>
    /// Leaves PayloadHash and CurrentBundleVersion to SetMetaDataBeforeSave. Running it on an
    /// existing save would replace its id with a new GUID and overwrite its creation time.
    /// </summary>
    public void SetCreationMetaData(MetaSavegameData metaSavegameData)
    {
        metaSavegameData.SavegameId = Guid.NewGuid().ToString();
        metaSavegameData.CreatedBundleVersion = _systemInfoService.FullVersionNumber;
        metaSavegameData.SavegameCreatedTimestampInTicks = _timeService.ClientUtcNow.Ticks;
        metaSavegameData.SavegameLastSavedTimestampInTicks = _timeService.ClientUtcNow.Ticks;
        metaSavegameData.SavegameVersion = _migrationService.MaxVersion;
    }

    public void SetMetaDataBeforeSave(MetaSavegameData metaSavegameData, string stringToHash, PayloadSavegameData payloadSavegameData)
    {
        // The hash covers exactly the text passed in, so a payload changed afterwards no longer
        // matches it.
        metaSavegameData.PayloadHash = _hashingAlgorithm.Hash(stringToHash)!;
        metaSavegameData.SavegameLastSavedTimestampInTicks = _timeService.ClientUtcNow.Ticks;
        metaSavegameData.CurrentBundleVersion = _systemInfoService.FullVersionNumber;
        // Replaces whatever version was there with the highest the migration service reports, so
        // the payload must already be in that format.
        metaSavegameData.SavegameVersion = _migrationService.MaxVersion;
    }
}
