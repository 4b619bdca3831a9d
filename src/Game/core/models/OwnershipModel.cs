/*
 * Exposes the save game's own reactive property as the purchased flag, so there is no second copy
 * to keep in step.
 */
using _Scripts.Core.Diagnostics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Savegame.Leaves;
using R3;

namespace _Scripts.Core.Models;

/// <summary>A persisted owned flag: the save game's observable value, written through on every change.</summary>
public sealed class OwnershipModel : AbstractModel, IOwnershipModel
{
    private readonly ReactiveProperty<bool> _isPurchased;

    public OwnershipModel(IOwnershipSavegame ownershipSavegame) : this(ValidSavegame(ownershipSavegame).IsPurchased) { }

    /// <summary>
    /// Checks for null before the constructor chain reads IsPurchased from the save game.
    /// </summary>
    private static IOwnershipSavegame ValidSavegame(IOwnershipSavegame savegame)
    {
        savegame.ThrowIfNull("ownershipSavegame");
        return savegame;
    }

    internal OwnershipModel(ReactiveProperty<bool> storedIsPurchased) => _isPurchased = storedIsPurchased ?? throw new ArgumentNullException(nameof(storedIsPurchased));

    public ReadOnlyReactiveProperty<bool> IsPurchased => _isPurchased;

    /// <summary>
    /// Setting the value it already has notifies nobody, because the reactive property compares
    /// before it publishes.
    /// </summary>
    public void SetIsPurchased(bool isPurchased) => _isPurchased.Value = isPurchased;
}
