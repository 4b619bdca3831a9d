/*
 * Supplies the player's progress, which MetadataModel asks for anew on each Populate.
 */
namespace _Scripts.Services.Analytics.DataPlatform.Metadata;

public interface IProgressMetadataService
{
    ProgressMetadata GetProgressMetadata();
}
