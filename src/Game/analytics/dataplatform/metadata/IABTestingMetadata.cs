/*
 * Supplies the A/B testing group that MetadataModel.Populate passes to a record.
 */
namespace _Scripts.Services.Analytics.DataPlatform.Metadata;

public interface IABTestingMetadata
{
    string ABTestingGroup { get; }
}
