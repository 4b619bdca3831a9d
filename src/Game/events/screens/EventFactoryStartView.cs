/*
 * Shows the title and building icon for the selector's current event and keeps both in step with
 * that event's theme. Create builds the frame and the icon; the selector and the visuals config
 * have to be assigned before Setup runs, because Setup throws without a selector and its
 * subscriptions deliver the current values at once.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Map.World;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Screens;

/// <summary>The start screen: "the event factory has started" with the theme's factory title and the building's icon.</summary>
public sealed class EventFactoryStartView : AbstractEventFactoryStateChangeView
{
    public const string ObjectName = "Event Start Screen";

    private readonly SerialDisposable _themeDisposer = new();
    private EventFactoryDataModel? _currentEvent;

    public Image? FactoryIcon { get; set; }
    public AllMapEventFactoryVisualsConfig? AllMapEventFactoryVisualsConfig { get; set; }

    public static EventFactoryStartView Create(Transform parent, int sortingOrder)
    {
        var (_, window) = BuildFrame<EventFactoryStartView>(parent, ObjectName, sortingOrder, 760, out var view);
        view.FactoryIcon = UiBuilder.CreateImage(window, "Factory Icon", new(320, 320), Color.White, "Resource_Food_Burger");
        view.FactoryIcon.RectTransform.Place(new(0.5f, 0.5f), new(320, 320), new(0, -10));
        view.FactoryIcon.RaycastTarget = false;
        return view;
    }

    protected override void Setup()
    {
        base.Setup();
        _themeDisposer.AddTo(Disposer!);
        (SelectorModel ?? throw new InvalidOperationException(SceneObject.Name + ": the screen has no event selector.")).CurrentEvent.Where(e => e != null).Subscribe(e =>
        {
            // Stored before the theme subscription below, which fires immediately and has Localize
            // read this field.
            _currentEvent = e;
            // Assigning here drops the subscription to the previous event's theme, so only the
            // latest event repaints the screen. Null events are filtered out above, so the last
            // title and icon stay when no event is current.
            _themeDisposer.Disposable = e!.EventTheme.Subscribe(theme =>
            {
                Localize();
                if (FactoryIcon != null && AllMapEventFactoryVisualsConfig != null)
                    FactoryIcon.Sprite = SpriteLibrary.Get(AllMapEventFactoryVisualsConfig.GetVisualsConfigForTheme(theme).BuildingIconSprite);
            });
        }).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        base.Localize();
        // With no event received yet, the title falls back to the Food theme.
        if (TitleText != null) TitleText.Value = LocalizationService.EventFactoryStart(_currentEvent?.EventTheme.Value ?? EventTheme.Food);
    }

    protected override void OnDispose() { }
}
