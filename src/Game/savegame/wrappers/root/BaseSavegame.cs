using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Root;

/// <summary>
/// The wrapper of a loaded save game. Building it builds the whole wrapper tree: the metadata
/// first, then the payload; a missing node anywhere stops the build.
/// </summary>
public sealed class BaseSavegame : AbstractSavegame
{
    public BaseSavegame(BaseSavegameData? data)
        : base(data)
    {
        SavegameData = data!;
        MetaSavegame = new MetaSavegame(SavegameData.MetaSavegameData);
        PayloadSavegame = new PayloadSavegame(SavegameData.PayloadSavegameData);
    }

    public MetaSavegame MetaSavegame { get; }

    public PayloadSavegame PayloadSavegame { get; }

    /// <summary>The root record, which the saver serializes.</summary>
    public BaseSavegameData SavegameData { get; }
}
