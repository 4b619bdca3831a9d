using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Io;
using Engine.Injection;

namespace PlayBot;

/// <summary>
/// The creation data of a fresh save game with a fixed id in place of a random one. The game seeds its own draws from
/// the save's id (the daily goals a factory offers, for one), so with a random id two runs with the same options part
/// as soon as such a draw is made.
/// </summary>
public sealed class FixedSavegameId(SavegameMetaDataSetter inner) : ISavegameMetaDataSetter
{
    public const string Id = "00000000-0000-4000-8000-00000000b0b0";

    public void SetCreationMetaData(MetaSavegameData metaSavegameData)
    {
        inner.SetCreationMetaData(metaSavegameData);
        metaSavegameData.SavegameId = Id;
    }

    public void SetMetaDataBeforeSave(MetaSavegameData metaSavegameData, string stringToHash, PayloadSavegameData payloadSavegameData) =>
        inner.SetMetaDataBeforeSave(metaSavegameData, stringToHash, payloadSavegameData);

    /// <summary>Binds it in the game's project container, ahead of the game's own setter.</summary>
    public static void Bind(DiContainer c) =>
        c.Bind<ISavegameMetaDataSetter>().FromMethod(ctx => new FixedSavegameId(ctx.Container.Resolve<SavegameMetaDataSetter>())).AsSingle();
}
