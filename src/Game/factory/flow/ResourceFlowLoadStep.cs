using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;

namespace _Scripts.Entities.FactoryFloor.Flow;

/// <summary>
/// The factory's flow in a factory load (frame 6, "Resource Flow Animation"): the pool of flying icons and the pool
/// view they fly under, laid over the floor, with the triggers of every workstation and transporter made over that
/// pool as they are put on the floor. Publishes the <see cref="ResourceFlowAnimationPoolController"/>.
/// </summary>
public sealed class ResourceFlowLoadStep(ResourceFlowAnimationPoolFactory pools, ResourceFlowAnimationTriggerFactory triggers) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.ResourceFlowAnimation, 0, Build)];

    public IEnumerable<Type> Publishes => [typeof(ResourceFlowAnimationPoolController)];

    private void Build(FactoryLoadingContext context)
    {
        var pool = context.Publish(pools.CreateResourceFlowAnimationPoolController(context.Factory));
        var view = pools.SetupResourceFlowAnimationPoolView();
        context.Get<FactoryFloorView>().AddFlow(view, pool, triggers);
    }
}
