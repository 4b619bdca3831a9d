using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame;

/// <summary>Fills the save game's metadata at creation and before every save.</summary>
public interface ISavegameMetaDataSetter
{
    void SetCreationMetaData(MetaSavegameData metaSavegameData);

    void SetMetaDataBeforeSave(MetaSavegameData metaSavegameData, string stringToHash, PayloadSavegameData payloadSavegameData);
}
