/*
 * Passes the flag straight through to a save game entry, whose IsPurchased here means "has
 * novelty" and not that something was bought. The entry is not added to this model's disposer.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Ui.Novelty;

/// <summary>A novelty flag kept in the save game.</summary>
public sealed class NoveltyReminderModel(OwnershipSavegame ownershipSavegame) : AbstractModel, INoveltyReminderModel
{
    private readonly OwnershipSavegame _savegame = ownershipSavegame ?? throw new ArgumentNullException(nameof(ownershipSavegame));

    public ReadOnlyReactiveProperty<bool> HasNovelty => _savegame.IsPurchased;

    public void SetHasNovelty(bool hasNovelty) => _savegame.IsPurchased.Value = hasNovelty;
}
