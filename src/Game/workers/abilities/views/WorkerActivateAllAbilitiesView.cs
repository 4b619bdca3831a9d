/*
 * Runs the activate-all button and the icons that float above it. Setup stores the icons' resting
 * places, builds three reusable sequences from them and subscribes to the availability model.
 * AbilityIconAnimationState is the shared state: other methods set it, and UpdateAnimation turns
 * it into what is played. The usual path is Hidden, Spawn, Hovering, Despawn and Hidden again,
 * moved on by the callbacks at the sequences' ends. The controller and models must be assigned
 * before Setup, which throws without the availability model.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Workers.Abilities.Registry;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Views;

/// <summary>
/// The activate-all button of the production overview: starts every ready ability at once; while any effect runs a
/// few ability icons float above it (they fly out, hover and fly back in when the last effect ends).
/// </summary>
public sealed class WorkerActivateAllAbilitiesView : AbstractView
{
    /// <summary>
    /// The time in which icons jump to their start position while hidden. The flights in
    /// BuildSequences start at a literal 0.01, so the two must change together.
    /// </summary>
    public const float AnimationResetTime = 0.01f;
    public static readonly Vector2 Size = new(420, 150);

    /// <summary>
    /// Resting positions by icon index, taken before any tween moves the icons; BuildSequences
    /// relies on one entry for each icon.
    /// </summary>
    private readonly List<Vector2> _rest = [];
    private Sequence? _spawn;
    private Sequence? _despawn;
    private Sequence? _hover;

    public Text? Description { get; set; }
    public Text? ActivateAllButtonText { get; set; }
    public Button? ActivateAllButton { get; set; }
    public CanvasGroup? AnimationContainer { get; set; }
    public List<RectTransform> Icons { get; } = [];
    public float MoveDuration { get; set; } = 0.4f;
    public Ease SpawnEase { get; set; } = Ease.OutBack;
    public Ease DespawnEase { get; set; } = Ease.InBack;
    public float HoverDuration { get; set; } = 1.2f;
    public Ease HoverEase { get; set; } = Ease.InOutSine;
    public Vector2 HoverOffset { get; set; } = new(0, 10);

    /// <summary>
    /// Shown only while some ability is ready or running (the HUD's copy of the button): before the first worker with an
    /// ability, a button that can only say "no abilities ready" has no place on the screen. The production overview's
    /// copy is always there, interactable while an ability is ready.
    /// </summary>
    public bool ShowsOnlyWithAbilities { get; set; }

    public WorkerAbilityBundleController? WorkerAbilityBundleController { get; set; }
    public WorkerAbilityAvailabilityModel? WorkerAbilityAvailabilityModel { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }

    public AbilityIconAnimationState AbilityIconAnimationState { get; private set; } = Views.AbilityIconAnimationState.Hidden;

    public static WorkerActivateAllAbilitiesView Create(SceneObject parent)
    {
        var root = RectTransform.Create("Activate All Abilities", parent);
        root.SizeDelta = Size;
        var view = root.SceneObject.AddComponent<WorkerActivateAllAbilitiesView>();
        // The description above the button has room for two lines (a long language wraps it) without reaching the button.
        view.Description = UiBuilder.CreateText(root.SceneObject, "Description", "", 26, new Vector2(420, 62), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.Description.RectTransform.AnchoredPosition = new Vector2(0, 44);
        var button = UiBuilder.CreateButton(root.SceneObject, "Activate All", "", new Vector2(300, 72), "ButtonGreen", 34);
        button.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -28);
        view.ActivateAllButton = button;
        view.ActivateAllButtonText = button.SceneObject.GetComponentsInChildren<Text>(true).FirstOrDefault();
        var icons = RectTransform.Create("Ability Icons", root.SceneObject);
        icons.SizeDelta = new Vector2(300, 60);
        // In the description's row above the button, inside the bottom bar: beside the button the bar holds the other
        // buttons, above the bar lies the floor. While the icons show, the hint on what the button does gives way.
        icons.AnchoredPosition = view.Description.RectTransform.AnchoredPosition;
        view.AnimationContainer = icons.SceneObject.AddComponent<CanvasGroup>();
        var sprites = new[] { "SpeedIcon", "SellValueIcon", "DiscountIcon" };
        for (var i = 0; i < sprites.Length; i++)
        {
            var icon = UiBuilder.CreateImage(icons.SceneObject, "Ability Icon " + (i + 1), new Vector2(56, 56), Color.White, sprites[i]);
            icon.RaycastTarget = false;
            // Spreads the three icons around the centre, at x = -90, 0 and 90.
            icon.RectTransform.AnchoredPosition = new Vector2((i - 1) * 90, 0);
            view.Icons.Add(icon.RectTransform);
        }
        return view;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        var availability = WorkerAbilityAvailabilityModel ?? throw new InvalidOperationException("The activate-all view has no availability model.");
        // Cleared first so that a repeated setup does not append a second set and shift the
        // indices. The positions have to be stored before BuildSequences reads them.
        _rest.Clear();
        _rest.AddRange(Icons.Select(i => i.AnchoredPosition));
        BuildSequences();
        ActivateAllButton!.OnClickAsObservable().Subscribe(_ => OnActivateButtonClicked()).AddTo(d);
        // Pressing the button while nothing is ready explains itself with a banner.
        ActivateAllButton.NotInteractableClick.Subscribe(_ =>
            PopUpBannerController?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.NoWorkerAbilitiesReady))).AddTo(d);
        availability.IsAnyAbilityReady.Subscribe(ready => ActivateAllButton.Interactable = ready).AddTo(d);
        if (ShowsOnlyWithAbilities)
        {
            var group = SceneObject.GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
            // A running effect keeps the button visible even when nothing is ready; with ready
            // false and active true it shows but is not interactable.
            availability.IsAnyAbilityReady.CombineLatest(availability.IsAnyAbilityActive, (ready, active) => ready || active).Subscribe(shown =>
            {
                group.Alpha = shown ? 1f : 0f;
                // Changed together with the alpha, so that the invisible button does not catch
                // taps.
                group.Interactable = group.BlocksRaycasts = shown;
            }).AddTo(d);
        }
        // Skips the value delivered on subscribing, because the starting state is set directly
        // below without a flight. A start of activity is played at once, whereas Despawn is merely
        // noted: the hover sequence calls UpdateAnimation at the end of its cycle, when the icons
        // are back at rest, and the flight in begins there.
        availability.IsAnyAbilityActive.Skip(1).DistinctUntilChanged().Subscribe(active =>
        {
            if (active)
            {
                AbilityIconAnimationState = Views.AbilityIconAnimationState.Spawn;
                UpdateAnimation();
            }
            else AbilityIconAnimationState = Views.AbilityIconAnimationState.Despawn;
        }).AddTo(d);
        // If an effect is already running when the view is set up, the icons hover straight away.
        AbilityIconAnimationState = availability.IsAnyAbilityActive.CurrentValue ? Views.AbilityIconAnimationState.Hovering : Views.AbilityIconAnimationState.Hidden;
        UpdateAnimation();
    }

    protected override void Localize()
    {
        if (ActivateAllButtonText != null) ActivateAllButtonText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Activate);
        if (Description != null) Description.Value = LocalizationService.GetLocalizedTerm(LocaKeys.ActivateAllDescription);
    }

    public void OnActivateButtonClicked()
    {
        WorkerAbilityBundleController?.ActivateAllEffects();
        // Set here as well because the activity flag does not change when another effect was
        // running before the click, and the subscription in Setup then stays silent.
        AbilityIconAnimationState = Views.AbilityIconAnimationState.Spawn;
        UpdateAnimation();
    }

    /// <summary>
    /// Durations, eases and the hover offset are read here, so they must be set before Setup; later
    /// changes do not reach the finished sequences.
    /// </summary>
    private void BuildSequences()
    {
        var container = AnimationContainer!;
        _spawn = Tweens.Sequence();
        _despawn = Tweens.Sequence();
        _hover = Tweens.Sequence();
        for (var i = 0; i < Icons.Count; i++)
        {
            var icon = Icons[i];
            var rest = _rest[i];
            // Neighbouring icons move in opposite directions: with the default offset the first
            // and third go to +10 and the second to -10.
            var offset = i % 2 == 0 ? HoverOffset : -HoverOffset;
            // The icon is hidden at 0, placed at the container's centre, shown at 0.01 and then
            // flown to its rest, which with the default duration ends at 0.41 seconds.
            _spawn.InsertCallback(0, () => icon.SceneObject.SetActive(false))
                .Insert(0, icon.TweenAnchorPos(Vector2.Zero, AnimationResetTime))
                .InsertCallback(AnimationResetTime, () => icon.SceneObject.SetActive(true))
                .Insert(0.01f, icon.TweenAnchorPos(rest, MoveDuration).SetEase(SpawnEase));
            // The reverse flight: from rest back to the centre.
            _despawn.InsertCallback(0, () => icon.SceneObject.SetActive(false))
                .Insert(0, icon.TweenAnchorPos(rest, AnimationResetTime))
                .InsertCallback(AnimationResetTime, () => icon.SceneObject.SetActive(true))
                .Insert(0.01f, icon.TweenAnchorPos(Vector2.Zero, MoveDuration).SetEase(DespawnEase));
            // Half the duration out and half back, 0.6 seconds each by default, so a cycle ends
            // where it began.
            _hover.Insert(0, icon.TweenAnchorPos(rest + offset, HoverDuration * 0.5f).SetEase(HoverEase))
                .Insert(HoverDuration * 0.5f, icon.TweenAnchorPos(rest, HoverDuration * 0.5f).SetEase(HoverEase));
        }
        // Show has set the alpha to 1 by now, so it is first brought to 0 and then faded in along
        // with the flight.
        _spawn.Insert(0, container.TweenFade(0, AnimationResetTime)).Insert(0.01f, container.TweenFade(1, MoveDuration).SetEase(SpawnEase))
            .AppendCallback(OnSpawnEnd).SetAutoKill(false).Paused();
        // Needs no reset of the alpha, since UpdateAnimation calls Show before restarting it.
        _despawn.Insert(0.01f, container.TweenFade(0, MoveDuration).SetEase(DespawnEase)).AppendCallback(OnDespawnEnd).SetAutoKill(false).Paused();
        // The callback makes hovering repeat: in Hovering it restarts this sequence, and in
        // Despawn it starts the flight in.
        _hover.AppendCallback(UpdateAnimation).SetAutoKill(false).Paused();
    }

    private void OnSpawnEnd()
    {
        // The state may have moved on during the flight; a late callback must not overwrite it
        // with Hovering.
        if (AbilityIconAnimationState != Views.AbilityIconAnimationState.Spawn) return;
        AbilityIconAnimationState = Views.AbilityIconAnimationState.Hovering;
        UpdateAnimation();
    }

    private void OnDespawnEnd()
    {
        // If an effect started during the flight in, the state is Spawn by now and hiding the
        // icons would cut that off.
        if (AbilityIconAnimationState != Views.AbilityIconAnimationState.Despawn) return;
        AbilityIconAnimationState = Views.AbilityIconAnimationState.Hidden;
        UpdateAnimation();
    }

    public void UpdateAnimation()
    {
        var container = AnimationContainer!;
        // The description shares its place with the icons, so it is visible just while they are
        // hidden.
        Description?.SceneObject.SetActive(AbilityIconAnimationState == Views.AbilityIconAnimationState.Hidden);
        switch (AbilityIconAnimationState)
        {
            case Views.AbilityIconAnimationState.Hidden:
                container.SceneObject.SetActive(false);
                container.Alpha = 0;
                break;
            case Views.AbilityIconAnimationState.Spawn:
                Show(container);
                // Paused because hovering and flying tween the same icon positions and would pull
                // against each other.
                _hover?.Pause();
                _spawn?.Restart();
                break;
            case Views.AbilityIconAnimationState.Hovering:
                Show(container);
                _hover?.Restart();
                break;
            case Views.AbilityIconAnimationState.Despawn:
                Show(container);
                _hover?.Pause();
                _despawn?.Restart();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(AbilityIconAnimationState), AbilityIconAnimationState, "Unknown icon animation state.");
        }
    }

    private static void Show(CanvasGroup container)
    {
        container.SceneObject.SetActive(true);
        container.Alpha = 1;
    }

    protected override void OnDispose()
    {
        // The sequences have auto-kill off and hold callbacks into this view, so they are ended
        // along with it.
        _spawn?.Kill();
        _despawn?.Kill();
        _hover?.Kill();
    }
}
