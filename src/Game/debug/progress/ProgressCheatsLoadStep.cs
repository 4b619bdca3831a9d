using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.ChangeFactory;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Skills;
using R3;

namespace _Scripts.Services.Debug.Progress;

/// <summary>Hands the progress cheats the loaded game's factory ownerships, the open factory's recipes, its idle cheats and its bells' timers; the registration ends with the load.</summary>
public sealed class ProgressCheatsLoadStep(ProgressCheats cheats, SkillCheats skills, Engine.Injection.DiContainer container) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.FinishInitialization, 150, Register)];

    private void Register(FactoryLoadingContext context)
    {
        cheats.Register(context.Get<FactorySwitching>().Ownerships, context.Find<ProductionFloorAssembly>()?.RecipeUpgrades,
            container.TryResolve<IdleCheats>());
        Disposable.Create(cheats.Clear).AddTo(context.Disposer);
        var bells = context.Get<FactoryBells>();
        skills.Register(bells.WorkFaster?.ActiveTimedModel, bells.WorkFaster?.CooldownTimedModel,
            bells.RaisePrices?.ActiveTimedModel, bells.RaisePrices?.CooldownTimedModel);
        Disposable.Create(skills.Clear).AddTo(context.Disposer);
    }
}
