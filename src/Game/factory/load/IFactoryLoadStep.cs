namespace _Scripts.Entities.GameScene;

/// <summary>
/// One feature's share of a factory load. A feature binds its step from its own installer
/// (<see cref="FactoryLoadStepBindings.BindFactoryLoadStep{TStep}"/>); every load makes the step afresh in the load's own
/// context and runs its <see cref="Parts"/>, each in the loading frame it names. A part reads what earlier parts
/// published on the <see cref="FactoryLoadingContext"/> and publishes what later parts read.
/// </summary>
public interface IFactoryLoadStep
{
    /// <summary>What this step builds, frame by frame; asked once per load, before the first frame.</summary>
    IEnumerable<FactoryLoadPart> Parts { get; }
}
