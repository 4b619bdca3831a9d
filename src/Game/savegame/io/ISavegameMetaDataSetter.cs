using _Scripts.Services.Savegame.Data.Root;

namespace _Scripts.Services.Savegame.Io;

/// <summary>Fills the save game's metadata at creation and before every save.</summary>
public interface ISavegameMetaDataSetter
{
    void SetCreationMetaData(MetaSavegameData metaSavegameData);

    void SetMetaDataBeforeSave(MetaSavegameData metaSavegameData, string stringToHash, PayloadSavegameData payloadSavegameData);
}
