using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SuperCash.Init;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.FactoryFloor.SuperCash;

/// <summary>
/// The need-more-super-cash panel in a factory load (frame 27): opened by a super-cash purchase the player cannot pay,
/// it returns to the panel it was opened from. Until the shop is in the game its shop button only closes it. Publishes
/// the <see cref="global::_Scripts.Entities.FactoryFloor.SuperCash.NeedMoreSuperCashPanel"/>.
/// </summary>
public sealed class NeedMoreSuperCashLoadStep(PanelSystemModel panelSystem, PanelFactory panels, NeedMoreSupercashFactory factory) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.NeedMoreSupercash, 0, Build)];

    public IEnumerable<Type> Publishes => [typeof(NeedMoreSuperCashPanel)];

    public ReturnablePanelController? Panel { get; private set; }
    public NeedMoreSupercashView? View { get; private set; }

    private void Build(FactoryLoadingContext context)
    {
        var model = new VisibleModel().AddTo(context.Disposer);
        Panel = panels.CreateReturnablePanelController(model, panelSystem, useCloseButton: false, useDarkFader: false);
        var logger = context.Logger;
        View = factory.CreateNeedMoreSupercashScreenOverlayView(model, Panel, () => logger.Debug("The shop is not in the game yet."));
        context.Publish(new NeedMoreSuperCashPanel(Panel, View));
    }
}
