using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Workstations;
using Engine;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Flow;

/// <summary>
/// One flying icon. When its model starts a flight the icon shows itself, with the factory's cash picture or the
/// resource's icon, at the start point; every frame it moves its model's flight on and follows it, and it hides when
/// the flight ends. An icon whose parent is hidden (the game scene is not shown) does not fly and stays free.
/// </summary>
public sealed class ResourceFlowAnimationView : AbstractView
{
    public ResourceFlowAnimationViewModel? ResourceFlowAnimationViewModel { get; set; }
    public ResourceFlowAnimationConfig? ResourceFlowAnimationConfig { get; set; }
    public FrameTime? Time { get; set; }
    public Factory Factory { get; set; }
    public Image? Image { get; set; }

    // What the icon shows (money, or a resource), so its picture is looked up only when that changes.
    private (bool Money, Resource Resource)? _shown;

    protected override void Setup()
    {
        if (ResourceFlowAnimationViewModel == null || Image == null || Time == null)
            throw new InvalidOperationException(SceneObject.Name + ": the flying icon is missing its model, image or frame time.");
        _shown = null;
        ResourceFlowAnimationViewModel.EndPositionChanged.Subscribe(_ => StartFlight()).AddTo(Disposer!);
        SceneObject.SetActive(ResourceFlowAnimationViewModel.Busy);
    }

    private void StartFlight()
    {
        var model = ResourceFlowAnimationViewModel!;
        SceneObject.SetActive(true);
        if (!SceneObject.ActiveInHierarchy)
        {
            SceneObject.SetActive(false);
            model.SetBusy(false);
            return;
        }
        var shows = (model.UsesMoneyIcon, model.UsesMoneyIcon ? default : model.Resource);
        if (_shown != shows)
        {
            Image!.Sprite = model.UsesMoneyIcon ? SpriteLibrary.Get(CurrencyVisualsView.CashSprite(Factory)) : ResourceIcons.Get(model.Resource);
            Image.Color = Color.White;
            _shown = shows;
        }
        Place();
    }

    protected override void Update()
    {
        if (ResourceFlowAnimationViewModel is not { } model || Time == null || Disposer is not { IsDisposed: false }) return;
        model.Step(Time.DeltaTime);
        Place();
        if (!model.Busy) SceneObject.SetActive(false);
    }

    private void Place()
    {
        if (GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = ResourceFlowAnimationViewModel!.Position;
    }

    protected override void Localize() { }

    protected override void OnDispose()
    {
        ResourceFlowAnimationViewModel = null;
        _shown = null;
    }
}
