using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SuperCash.Init;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.FactoryFloor.SuperCash;

/// <summary>
/// The need-more-super-cash panel in a factory load (frame 27): opened by a super-cash purchase the player cannot pay,
/// it returns to the panel it was opened from. The shop's load step, later in the same frame, connects its shop button
/// to the shop (the shop lies above the factory); until then the button only closes it. Publishes the
/// <see cref="global::_Scripts.Entities.FactoryFloor.SuperCash.NeedMoreSuperCashPanel"/>.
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
        View = factory.CreateNeedMoreSupercashScreenOverlayView(model, Panel, static () => { });
        context.Publish(new NeedMoreSuperCashPanel(Panel, View));
    }
}
