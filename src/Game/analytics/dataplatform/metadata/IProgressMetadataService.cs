namespace _Scripts.Services.DataPlatform;

public interface IProgressMetadataService
{
    ProgressMetadata GetProgressMetadata();
}
