/*
 * Fills three cheat objects with the loaded factory's models, through one load part that runs
 * Register during FinishInitialization. Register also ties each object's reset to the context's
 * disposer. Once that is disposed, the cheats find no models and change nothing.
 */
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.ChangeFactory;
using _Scripts.Entities.Skills;
using R3;

namespace _Scripts.Services.Debug.Progress;

/// <summary>Hands the progress cheats the loaded game's factory ownerships, the open factory's recipes and its bells' timers; the registration ends with the load.</summary>
public sealed class ProgressCheatsLoadStep(FactoryUnlockCheats factories, RecipeUpgradeCheats recipes, SkillCheats skills) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.FinishInitialization, 150, Register)];

    private void Register(FactoryLoadingContext context)
    {
        factories.FactoryOwnershipModels = context.Get<FactorySwitching>().Ownerships;
        recipes.RegisterAllRecipeUpgradeModels(context.Find<ProductionFloorAssembly>()?.RecipeUpgrades);
        Disposable.Create(() =>
        {
            // Assigns a new dictionary because clearing the held one would empty the one
            // FactorySwitching handed over.
            factories.FactoryOwnershipModels = new Dictionary<_Scripts.Core.Domain.Factory, _Scripts.Core.Models.IOwnershipModel>();
            recipes.RegisterAllRecipeUpgradeModels(null);
        }).AddTo(context.Disposer);
        var bells = context.Get<FactoryBells>();
        // All four share one type, so order matters: running before cooldown, red bell before
        // yellow. A missing bell passes nulls, which End skips.
        skills.Register(bells.WorkFaster?.ActiveTimedModel, bells.WorkFaster?.CooldownTimedModel,
            bells.RaisePrices?.ActiveTimedModel, bells.RaisePrices?.CooldownTimedModel);
        Disposable.Create(skills.Clear).AddTo(context.Disposer);
    }
}
