/*
 * Fills event records and reports completeness; in MetadataModel, Complete changes only when a
 * check runs.
 */
using R3;

namespace _Scripts.Services.Analytics.DataPlatform.Metadata;

public interface IMetadataModel
{
    ReadOnlyReactiveProperty<bool> Complete { get; }
    void Populate(EventDto record);
    void UpdateEssential(EventDto record);
    void CheckComplete();
    IReadOnlyList<string> CheckCompleteNames();
}
