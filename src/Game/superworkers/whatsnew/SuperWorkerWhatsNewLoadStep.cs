using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.WhatsNew.Init;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.SuperWorkers.WhatsNew;

/// <summary>
/// The what's-new panel of a factory load (frame 35, after the chest items): shown to a player whose game was lifted
/// from before the worker features, until they claim its compensation.
/// </summary>
public sealed class SuperWorkerWhatsNewLoadStep(SuperWorkerWhatsNewFactory whatsNew, List<SuperWorkerBundle> superWorkerBundles) : IFactoryLoadStep
{
    /// <summary>After the chests' shop items of the same frame.</summary>
    public const int WhatsNewOrder = 30;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.SuperWorkers, WhatsNewOrder, Build)];

    public OwnershipModel? HasSeen { get; private set; }
    public SuperWorkerWhatsNewView? View { get; private set; }

    private void Build(FactoryLoadingContext context)
    {
        var distribution = context.Get<ChestCardsDistributionController>();
        HasSeen = new OwnershipModel(context.PayloadSavegame.SuperWorkerFeatureSavegame.HasSeenWorkerInformationPanelOwnershipSavegame).AddTo(context.Disposer);
        var hud = context.Get<HudSuperCash>();
        View = whatsNew.CreateSuperWorkerWhatsNewView(HasSeen, superWorkerBundles, distribution, hud.Buffer.Controller,
            hud.View.ParticlesTarget, context.Disposer);
    }
}
