/*
 * Keeps no copy of the flag: reads and writes go straight to the savegame's own property, so a
 * subscriber first receives whatever value is stored there.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>The stored flag that the player bought at least one trophy.</summary>
public sealed class BoughtAtLeastOneTrophyModel(OwnershipSavegame savegame) : AbstractModel
{
    private readonly OwnershipSavegame _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));

    public ReadOnlyReactiveProperty<bool> BoughtAtLeastOneTrophy => _savegame.IsPurchased;

    public void UpdateBoughtAtLeastOneTrophyValue(bool value) => _savegame.IsPurchased.Value = value;
}
