using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.WhatsNew.Init;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.SuperWorkers.WhatsNew;

/// <summary>
/// The what's-new panel of a factory load (built in frame 35, after the chest items): shown to a player whose game was
/// lifted from before the worker features, until they claim its compensation. It is one of the start's pop-ups: queued
/// as the load finishes, behind the idle panel that opens as the player comes back, so it opens in its turn and counts
/// in the start's greeting, and the offers queued after it wait for play.
/// </summary>
public sealed class SuperWorkerWhatsNewLoadStep(SuperWorkerWhatsNewFactory whatsNew, List<SuperWorkerBundle> superWorkerBundles,
    PanelSystemModel panelSystem) : IFactoryLoadStep
{
    /// <summary>After the chests' shop items of the same frame.</summary>
    public const int WhatsNewOrder = 30;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.SuperWorkers, WhatsNewOrder, Build),
        new(FactoryLoadFrame.FinishInitialization, 0, Queue),
    ];

    public OwnershipModel? HasSeen { get; private set; }
    public SuperWorkerWhatsNewView? View { get; private set; }

    private void Build(FactoryLoadingContext context)
    {
        var distribution = context.Get<ChestCardsDistributionController>();
        HasSeen = new OwnershipModel(context.PayloadSavegame.SuperWorkerFeatureSavegame.HasSeenWorkerInformationPanelOwnershipSavegame).AddTo(context.Disposer);
        var hud = context.Get<HudSuperCash>();
        View = whatsNew.CreateSuperWorkerWhatsNewView(HasSeen, superWorkerBundles, distribution, hud.Buffer.Controller,
            hud.View.ParticlesTarget, context.Disposer);
        View.PanelSystemModel = panelSystem;
    }

    private void Queue(FactoryLoadingContext context)
    {
        if (View == null || HasSeen!.IsPurchased.CurrentValue) return;
        if (context.Find<PanelQueueController>() is { } queue) queue.EnqueuePanel(new QueuedWhatsNew(View));
        else View.Show();
    }

    /// <summary>The panel as a head of the panel queue: opening shows it; it closes only by its claim.</summary>
    private sealed class QueuedWhatsNew(SuperWorkerWhatsNewView view) : IVisibleController
    {
        public void Open() => view.Show();
        public void Close(CloseSource closeSource) { }
    }
}
