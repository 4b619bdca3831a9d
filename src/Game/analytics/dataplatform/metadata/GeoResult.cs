/*
 * Carries one answer of the country lookup; MetadataModel stores its CountryCode with the
 * installation.
 */
namespace _Scripts.Services.Analytics.DataPlatform.Metadata;

public sealed record GeoResult(string CountryCode, DateTime Time);
