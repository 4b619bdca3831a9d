namespace _Scripts.Services.DataPlatform;

public interface IAttributionMetadata
{
    bool? Organic { get; }
    string Id { get; }
}
