using _Scripts.Core;
using _Scripts.Services.Savegame.Savegame;
using R3;

namespace _Scripts.Entities.Trophies;

/// <summary>The stored flag that the player bought at least one trophy.</summary>
public sealed class BoughtAtLeastOneTrophyModel(OwnershipSavegame savegame) : AbstractModel
{
    private readonly OwnershipSavegame _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));

    public ReadOnlyReactiveProperty<bool> BoughtAtLeastOneTrophy => _savegame.IsPurchased;

    public void UpdateBoughtAtLeastOneTrophyValue(bool value) => _savegame.IsPurchased.Value = value;
}
