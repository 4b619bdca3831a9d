namespace _Scripts.Services.DataPlatform;

public sealed record GeoResult(string CountryCode, DateTime Time);
