using _Scripts.Services.Analytics.DataPlatform.Metadata;
using _Scripts.Services.Analytics.DataPlatform.Payloads;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Services.Analytics.Wrapper;

/// <summary>The progress of every record: whole seconds of play, -1.0 as progression result, the super cash held, an empty context.</summary>
public sealed class ProgressMetadataService : IProgressMetadataService
{
    private BaseSavegame? _savegame;

    public void SetBaseSavegame(BaseSavegame savegame) => _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));

    public ProgressMetadata GetProgressMetadata() => new(
        (long)Math.Truncate((_savegame?.MetaSavegame.OverallPlaytime.Value ?? TimeSpan.Zero).TotalSeconds),
        -1.0,
        _savegame?.PayloadSavegame.SuperCashSavegame.Amount.Value ?? 0,
        new ProgressContext());
}
