/*
 * Holds the progress values that MetadataModel.Populate hands to EventDto.UpdateProgress. The
 * properties can be set only at creation; with the parameterless constructor and no initialiser,
 * the numbers stay 0 and GameContext stays null.
 */
using _Scripts.Services.Analytics.DataPlatform.Payloads;

namespace _Scripts.Services.Analytics.DataPlatform.Metadata;

/// <summary>The player's progress carried by every record.</summary>
public sealed class ProgressMetadata
{
    public ProgressMetadata() { }
    public ProgressMetadata(long playtimeSeconds, double progressionFormulaResult, double premiumCurrency, IProgressContext gameContext) =>
        (PlaytimeSeconds, ProgressionFormulaResult, PremiumCurrency, GameContext) = (playtimeSeconds, progressionFormulaResult, premiumCurrency, gameContext);
    public long PlaytimeSeconds { get; init; }
    public double ProgressionFormulaResult { get; init; }
    public double PremiumCurrency { get; init; }
    public IProgressContext? GameContext { get; init; }
}
