/*
 * Wraps one savegame entry without holding a copy of its values. Reads and writes go straight
 * through to the savegame, so a change made on either side shows on both.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace _Scripts.Entities.FactoryFloor.Storages;

/// <summary>One entry of a production output storage: cash value of a resource made at a research level.</summary>
public sealed class ResourceOutputModel : AbstractModel
{
    public ResourceOutputModel(ResourceOutputSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
    }

    public ResourceOutputSavegame Savegame { get; }
    public ReadOnlyReactiveProperty<Resource> Resource => Savegame.Resource;
    public ReadOnlyReactiveProperty<RecipeUpgradeLevel> RecipeLevel => Savegame.RecipeLevel;
    public double CashAmount => Savegame.CashAmount.Value;

    public void AddCashAmount(double value) => Savegame.CashAmount.Value += value;
    /// <summary>
    /// Does not stop at 0; ProductionOutputModel.UnloadAmount limits the part to what is held
    /// before calling this.
    /// </summary>
    public void RemoveCashAmount(double value) => Savegame.CashAmount.Value -= value;
    public void SetCashAmount(double value) => Savegame.CashAmount.Value = value;
}
