using _Scripts.Services.Savegame.Data.Root;

namespace _Scripts.Services.Savegame.Io;

/// <summary>Puts the envelope together and joins envelope metadata and parsed payload into the loaded save game.</summary>
public sealed class SavegameFactory
{
    public SavegameDto CreateSavegameDto(MetaSavegameData metaSavegameData, string serializedPayload) =>
        new() { SavegameMetaData = metaSavegameData, SerializedPayLoad = serializedPayload };

    /// <summary>The loaded save game; the metadata's play time is taken from the payload's session record.</summary>
    public BaseSavegameData CreateSavegameData(SavegameDto savegameDto, PayloadSavegameData payloadSavegameData)
    {
        // A payload without its session node fails later, when the wrappers are built over it.
        if (payloadSavegameData.SavegameSessionData is { } session)
            savegameDto.SavegameMetaData.OverallPlayTimeTicks = session.OverallPlayTimeTicks;
        return new BaseSavegameData
        {
            MetaSavegameData = savegameDto.SavegameMetaData,
            PayloadSavegameData = payloadSavegameData,
        };
    }
}
