/*
 * Supplies attribution values for records; MetadataChecker treats Id as essential, but not
 * Organic.
 */
namespace _Scripts.Services.Analytics.DataPlatform.Metadata;

public interface IAttributionMetadata
{
    bool? Organic { get; }
    string Id { get; }
}
