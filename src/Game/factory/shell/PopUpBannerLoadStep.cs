using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.FactoryFloor.Shell;

/// <summary>
/// The scene's pop-up banner in a factory load (frame 1, after the floor), which every notice of the floor shows
/// through ("Not enough cash", a teaser's hint). Publishes its <see cref="global::_Scripts.Entities.Ui.Banner.PopUpBannerController"/>.
/// </summary>
public sealed class PopUpBannerLoadStep(VisibleFactory visibles, PopUpBannerFactory banners) : IFactoryLoadStep
{
    /// <summary>Order in the first frame: after the HUD, the camera and the floor.</summary>
    public const int Order = 30;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Hud, Order, Build)];

    public IEnumerable<Type> Publishes => [typeof(PopUpBannerController)];

    private void Build(FactoryLoadingContext context)
    {
        var visible = visibles.CreateVisibleMcBundle(stackable: true);
        visible.Model.AddTo(context.Disposer);
        visible.Controller.AddTo(context.Disposer);
        context.Publish(banners.CreatePopUpBannerMvcBundle(visible.Model, visible.Controller).Controller);
    }
}
