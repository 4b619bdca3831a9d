namespace _Scripts.Services.Savegame.Cloud;

/// <summary>One save game as it was handed to the cloud.</summary>
public sealed record CloudSaveUpload(string SavegameId, string SerializedSavegame, long OverallPlayTimeTicks);
