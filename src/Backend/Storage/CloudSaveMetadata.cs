namespace Brightworks.Backend.Storage;

/// <summary>What the stored save-game envelope says of itself, kept beside it so that no read parses the payload.</summary>
internal sealed record CloudSaveMetadata(string SavegameId, long SavegameVersion, long CreatedTicks, long LastSavedTicks, long PlayTimeTicks, long UploadedMs);
