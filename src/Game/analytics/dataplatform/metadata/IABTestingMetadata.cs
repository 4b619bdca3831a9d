namespace _Scripts.Services.DataPlatform;

public interface IABTestingMetadata
{
    string ABTestingGroup { get; }
}
