using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Root;

/// <summary>The in-memory save game: metadata and payload (the file stores them apart).</summary>
public class BaseSavegameData : AbstractSavegameData
{
    public MetaSavegameData? MetaSavegameData;

    public PayloadSavegameData? PayloadSavegameData;
}
