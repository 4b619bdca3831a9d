/*
 * Shows a factory's slot progress as a count above a bar. Create builds the objects and wires the
 * view's references, but leaves the text empty and SlotsModel unset. The model must be assigned
 * before Setup runs, because Setup subscribes to its UnlockedSlots. Each emitted value then goes
 * through Localize, which rewrites both the text and the bar from the model's current state.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>The slot counter: unlocked workstations out of the factory's maximum, as a text and a filled slider.</summary>
public sealed class FilledSlotsSliderView : AbstractView
{
    public SlotsModel? SlotsModel { get; set; }
    public SceneObject? Root { get; set; }
    public Text? FilledSlots { get; set; }
    public Slider? Progress { get; set; }
    public bool ShowWorkstationLabelBeforeNumber { get; set; } = true;

    /// <summary>
    /// Does nothing while Root is unset.
    /// </summary>
    public void SetVisible(bool isVisible) => Root?.SetActive(isVisible);

    /// <summary>The counter under <paramref name="parent"/> at <paramref name="position"/>: the count over a thin bar that fills with it.</summary>
    public static FilledSlotsSliderView Create(SceneObject parent, Vector2 position)
    {
        var root = RectTransform.Create("Filled Slots", parent).Place(new Vector2(0.5f, 0.5f), new Vector2(220, 56), position);
        var view = root.SceneObject.AddComponent<FilledSlotsSliderView>();
        view.Root = root.SceneObject;
        var text = UiBuilder.CreateText(root.SceneObject, "Count", "", 24, new Vector2(220, 30), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.AnchoredPosition = new Vector2(0, 12);
        text.FontStyle = FontStyle.Bold;
        text.RaycastTarget = false;
        view.FilledSlots = text;
        var slider = UiBuilder.CreateSlider(root.SceneObject, "Progress", new Vector2(180, 18), SpriteLibrary.Green);
        slider.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -16);
        // It only shows the count: no handle to drag, no taps taken.
        slider.HandleRect!.SceneObject.SetActive(false);
        foreach (var g in slider.SceneObject.GetComponentsInChildren<Graphic>()) g.RaycastTarget = false;
        view.Progress = slider;
        return view;
    }

    /// <summary>
    /// Subscribing emits the current value at once, so this also fills the counter the first time;
    /// Disposer ends the subscription with the view.
    /// </summary>
    protected override void Setup() => SlotsModel!.UnlockedSlots.Subscribe(_ => Localize()).AddTo(Disposer!);

    /// <summary>
    /// Reads everything afresh from the model, so it can be repeated at any time. With 3 slots
    /// unlocked and a MaxLevel of 10, both terms receive 3 and 10; the flag only selects the
    /// wording.
    /// </summary>
    protected override void Localize()
    {
        // A call that comes before the model is assigned leaves the counter as it was.
        if (SlotsModel == null) return;
        var unlocked = SlotsModel.UnlockedSlots.CurrentValue;
        if (FilledSlots != null)
            FilledSlots.Value = ShowWorkstationLabelBeforeNumber
                ? LocalizationService.GetFormattedLocalizationTerm(LocaKeys.WorkstationsOutOf, unlocked, SlotsModel.MaxLevel)
                : LocalizationService.GetFormattedLocalizationTerm(LocaKeys.XOutOfY, unlocked, SlotsModel.MaxLevel);
        if (Progress != null) Progress.Value = SlotsPurchaseRules.FilledFraction(SlotsModel);
    }

    protected override void OnDispose() { }
}
