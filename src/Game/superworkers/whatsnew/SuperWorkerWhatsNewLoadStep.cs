using _Scripts.Entities.Core;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.SuperWorkers.Init;
using _Scripts.Entities.Ui;
using R3;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>
/// The what's-new panel of a factory load (frame 35, after the chest items): shown to a player whose game was lifted
/// from before the worker features, until they claim its compensation. Publishes itself.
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
        context.Publish(this);
        var distribution = context.Get<ChestsLoadStep>().Distribution ?? throw new InvalidOperationException("The chest distribution is built before the what's-new panel.");
        HasSeen = new OwnershipModel(context.PayloadSavegame.SuperWorkerFeatureSavegame.HasSeenWorkerInformationPanelOwnershipSavegame).AddTo(context.Disposer);
        var hud = context.Find<HudLoadStep>();
        View = whatsNew.CreateSuperWorkerWhatsNewView(HasSeen, superWorkerBundles, distribution.Controller, hud?.SuperCashBuffer?.Controller,
            hud?.SuperCashView?.ParticlesTarget, context.Disposer);
    }
}
