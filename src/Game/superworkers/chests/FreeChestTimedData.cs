using _Scripts.Entities.Core;
using _Scripts.Entities.SuperWorkers.Init;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>The free chest's cooldown from the chest params: one full cooldown per claim.</summary>
public sealed class FreeChestTimedData(ChestImporter chests) : ITimedData
{
    private readonly ChestImporter _chests = chests ?? throw new ArgumentNullException(nameof(chests));

    public double MaxDuration(int dataIdentifier) => _chests.GetFreeChestCooldownSeconds();
    public double TimePerExtension(int dataIdentifier) => _chests.GetFreeChestCooldownSeconds();
}
