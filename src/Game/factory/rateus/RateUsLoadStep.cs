using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.FactoryFloor.RateUs;

/// <summary>
/// The rate-us panel and the feedback panel it leads to, in a factory load (frame 8); the rate-us reward flies to the
/// HUD's super cash. Publishes the <see cref="global::_Scripts.Entities.FactoryFloor.RateUs.RateUsPanels"/>.
/// </summary>
public sealed class RateUsLoadStep(
    PanelSystemModel panelSystem,
    PanelFactory panels,
    RateUsFactory rateUs,
    McBundle<SuperCashModel, SuperCashController> superCash) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.RateUs, 0, Build)];

    public IEnumerable<Type> Publishes => [typeof(RateUsPanels)];

    public McBundle<VisibleModel, PanelController>? RateUsPanel { get; private set; }
    public McBundle<VisibleModel, PanelController>? FeedbackPanel { get; private set; }

    private void Build(FactoryLoadingContext context)
    {
        // Both panels have their own close buttons.
        RateUsPanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        FeedbackPanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        var controller = rateUs.CreateRateUsViewController(context.Get<MailController>(), RateUsPanel.Controller, FeedbackPanel.Controller);
        var hud = context.Get<HudSuperCash>();
        rateUs.CreateRateUsView(controller, RateUsPanel.Model, RateUsPanel.Controller, superCash.Controller, hud.Buffer.Controller,
            hud.View.ParticlesTarget);
        rateUs.CreateRateUsFeedbackView(FeedbackPanel.Model, FeedbackPanel.Controller, controller);
        context.Publish(new RateUsPanels(RateUsPanel, FeedbackPanel));
    }
}
