using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.FactoryVisuals;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// The factory scene's camera: scrolls vertically along the column of workstation slots with a
/// <see cref="global::_Scripts.Entities.Ui.Cameras.FactoryScrollStrategy"/>, inside bounds that shrink on screens taller than 9:16.
/// </summary>
public sealed class CameraMovementView : AbstractView
{
    public const float BeforeBarrierPositionLerpAlpha = 0.4f;
    public const float ReferenceAspect = 9f / 16f;

    private float _cameraHeightIncrease;
    private bool _cameraSizeAdjusted;
    private FactoryScrollStrategy? _strategy;
    private bool _strategySetUp;

    public ScrollConfig ScrollConfig { get; set; } = new();
    public Engine.Rendering.Camera? Camera { get; set; }
    public ScrollableModel? ScrollableModel { get; set; }
    public CameraMovementConfig? CameraMovementConfig { get; set; }
    /// <summary>The device-specific top offset of the factory scrolling (0 on the desktop).</summary>
    public float FactoryScrollingTopYOffset { get; set; }
    public ReadOnlyReactiveProperty<int>? UnlockedSlots { get; set; }
    public VisualsForAllFactoriesConfig? VisualsForAllFactoriesConfig { get; set; }

    /// <summary>The world height of a height of the factory floor (the visuals give the slots' heights on the floor).</summary>
    public Func<float, float> FloorToWorldY { get; set; } = y => y;
    public CameraMovementModel? CameraMovementModel { get; set; }
    public CameraMovementController? CameraMovementController { get; set; }
    public Observable<Unit>? LateUpdates { get; set; }
    public IPointerInput? Input { get; set; }

    public IScrollStrategy? Strategy => _strategy;

    /// <summary>How much taller the screen is than 9:16: 1 there, above 1 on taller screens.</summary>
    public static float HeightIncreaseFactor(float screenWidth, float screenHeight) => ReferenceAspect / (screenWidth / screenHeight);

    /// <summary>The travel of the camera; on a taller screen the size grows by the factor (once per view) and each bound moves in by half the added height.</summary>
    public ScrollBounds CalculateBounds()
    {
        var config = Require(CameraMovementConfig);
        var camera = Require(Camera);
        var input = Require(Input);
        var factor = HeightIncreaseFactor(input.ScreenWidth, input.ScreenHeight);
        var offset = FactoryScrollingTopYOffset;
        var minY = config.LowestPosY - offset;
        var maxY = config.HighestPosY + offset;
        if (factor > 1f)
        {
            AdjustCameraSize(camera, factor);
            minY += _cameraHeightIncrease / 2f;
            maxY -= _cameraHeightIncrease / 2f;
        }
        return new ScrollBounds(0f, 0f, minY, maxY);
    }

    private void AdjustCameraSize(Engine.Rendering.Camera camera, float factor)
    {
        if (_cameraSizeAdjusted) return;
        _cameraSizeAdjusted = true;
        var h = 2f * camera.OrthographicSize;
        var adjusted = h * factor;
        camera.OrthographicSize = adjusted * 0.5f;
        _cameraHeightIncrease = adjusted - h;
    }

    /// <summary>The lowest unlocked workstation, 40% of the way on toward the next slot when a barrier follows it.</summary>
    public Vector3 LowestWorkstationPosition()
    {
        var visuals = Require(VisualsForAllFactoriesConfig);
        var n = Math.Max(1, Require(UnlockedSlots).CurrentValue);
        var y = FloorToWorldY(visuals.GetWorkstationYPos(n));
        if (FactoryVisuals.VisualsForAllFactoriesConfig.IsSlotDirectlyBeforeBarrier(n)) y += (FloorToWorldY(visuals.GetWorkstationYPos(n + 1)) - y) * BeforeBarrierPositionLerpAlpha;
        return new Vector3(0f, y, Require(Camera).Transform.Position.Z);
    }

    /// <summary>A new game in the first factory with at most one slot starts below the top; everything else starts at the top.</summary>
    public void ScrollToInitialPosition(Factory factory, int currentSlot)
    {
        var strategy = Require(_strategy);
        if (factory != Factory.D1_F0_IronOreFactory || currentSlot > 1) strategy.JumpToTop(false);
        else strategy.JumpTo(new Vector3(0f, strategy.Bounds.MaxY - Require(CameraMovementConfig).InitialCameraYOffset, Require(Camera).Transform.Position.Z), false);
    }

    protected override void Setup()
    {
        var camera = Require(Camera);
        var model = Require(CameraMovementModel);
        var controller = Require(CameraMovementController);
        camera.Transform.Position = ScrollConfig.DefaultPosition;
        if (!_strategySetUp)
        {
            _strategySetUp = true;
            _strategy = new FactoryScrollStrategy(camera, camera.Transform, CalculateBounds(), ScrollConfig, Require(LateUpdates), Require(Input));
            _strategy.AddTo(Disposer!);
        }
        var strategy = _strategy!;
        strategy.IsScrolling.Subscribe(v => Require(ScrollableModel).UpdateIsScrolling(v)).AddTo(Disposer!);
        strategy.IsPlayerScrolling.Subscribe(v => Require(ScrollableModel).UpdateIsPlayerScrolling(v)).AddTo(Disposer!);
        strategy.IsAtTop.Subscribe(controller.SetIsAtTop).AddTo(Disposer!);
        strategy.IsAtBottom.Subscribe(controller.SetIsAtBottom).AddTo(Disposer!);
        model.CanScroll.Subscribe(strategy.SetIsActive).AddTo(Disposer!);
        model.OnScrollToTop.Subscribe(_ => strategy.ScrollToTop(false)).AddTo(Disposer!);
        model.OnScrollToTopForced.Subscribe(_ => strategy.ScrollToTop(true)).AddTo(Disposer!);
        model.OnScrollToBottom.Subscribe(_ => strategy.ScrollTo(LowestWorkstationPosition(), false)).AddTo(Disposer!);
        model.OnScrollToBottomForced.Subscribe(_ => strategy.ScrollTo(LowestWorkstationPosition(), true)).AddTo(Disposer!);
        strategy.ScrollToTop(false);
    }

    protected override void Localize() { }

    protected override void OnDispose() => _strategySetUp = false;

    private T Require<T>(T? value) where T : class =>
        value ?? throw new InvalidOperationException($"{SceneObject.Name}: the camera movement view is missing its {typeof(T).Name}.");
}
