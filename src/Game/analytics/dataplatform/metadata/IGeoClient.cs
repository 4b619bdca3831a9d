namespace _Scripts.Services.Analytics.DataPlatform.Metadata;

/// <summary>The player's country by IP: one result, or none when the service cannot be reached or read.</summary>
public interface IGeoClient
{
    void GetGeoData(Action<GeoResult?> onResult);
}
