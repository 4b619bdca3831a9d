using _Scripts.Core.SceneSwitching;

namespace _Scripts.Entities.FactoryFloor.Load;

/// <summary>
/// One feature's share of a factory load, the game scene's build. A feature binds its step from its own installer
/// (<see cref="FactoryLoadStepBindings.BindFactoryLoadStep{TStep}"/>); every load makes the step afresh in the load's own
/// context and runs its <see cref="Parts"/>, each in the loading frame it names. A part reads what earlier parts
/// published on the <see cref="global::_Scripts.Entities.FactoryFloor.Load.FactoryLoadingContext"/> (never another feature's step) and publishes what later parts
/// read, named in <see cref="ISceneStep.Publishes"/>.
/// </summary>
public interface IFactoryLoadStep : ISceneStep
{
    /// <summary>What this step builds, frame by frame; asked once per load, before the first frame.</summary>
    IEnumerable<FactoryLoadPart> Parts { get; }
}
