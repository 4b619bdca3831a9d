namespace _Scripts.Services.Online.CloudSave;

/// <summary>A snapshot of one save game's metadata, local or in the cloud.</summary>
public sealed record SavegameMetaDataDto(string Id, int Version, DateTime CreatedAt, DateTime LastSavedAt, TimeSpan TotalPlaytime);
