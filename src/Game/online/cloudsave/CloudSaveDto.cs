using _Scripts.Services.Savegame.Data.Root;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>
/// A downloaded cloud save: the envelope's metadata and its text, unchanged. <see cref="IsRestorable"/> tells whether
/// the text was taken all the way a load would take it (decoded, verified, migrated, parsed) and may replace the local
/// save game; a copy from a newer game version is never restorable here.
/// </summary>
public sealed record CloudSaveDto(MetaSavegameData MetaSavegameData, string SerializedSavegame, bool IsRestorable);
