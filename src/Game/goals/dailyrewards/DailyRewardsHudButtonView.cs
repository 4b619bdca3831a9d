/*
 * Builds the shop's button for opening the daily-rewards panel and keeps its shine in step with
 * the claimable flag. Create lays out the button, label, shine and chest icon; the caller then
 * assigns the model and the panel and initializes the view. Setup connects the flag and the tap,
 * while Localize writes the caption.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>The shop's button to the daily-rewards panel: it shines while a reward waits, whatever the tutorials.</summary>
public sealed class DailyRewardsHudButtonView : AbstractView
{
    public const string ObjectName = "Daily Rewards Button";

    public Button? Button { get; set; }
    public SceneObject? Shine { get; set; }
    public Text? Label { get; set; }

    public DailyRewardsModel? Model { get; set; }
    public VisibleController? Panel { get; set; }

    public static DailyRewardsHudButtonView Create(SceneObject parent, Vector2 size)
    {
        // The button is created with an empty text, which Localize fills in later.
        var button = UiBuilder.CreateButton(parent, ObjectName, "", size, "button_blue", 36);
        var root = button.SceneObject;
        // Relies on CreateButton making its text the first child; if that changed, the label
        // lookup would fail or hit another object.
        var label = root.Children[0].GetComponent<Text>()!;
        label.RectTransform.Place(new(0.5f, 0), new(size.X - 20, 70), new(0, 14), new(0.5f, 0));
        var view = root.AddComponent<DailyRewardsHudButtonView>();
        view.Button = button;
        view.Label = label;
        // The shine (a claim waits) glosses the card's top over the chest and leaves the label on the card's full blue, where white reads.
        var shine = UiBuilder.CreateImage(root, "Shine", new(size.X - 12, 130), new Color(1, 1, 1, 0.3f));
        shine.RectTransform.Place(new(0.5f, 1), new(size.X - 12, 130), new(0, -6), new(0.5f, 1));
        // The shine and the icon lie within the button's area, so they are taken out of raycasts
        // to let taps reach the button.
        shine.RaycastTarget = false;
        view.Shine = shine.SceneObject;
        var icon = UiBuilder.CreateImage(root, "Icon", new(130, 110), Color.White, "chest");
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new(0.5f, 1), new(130, 110), new(0, -24), new(0.5f, 1));
        return view;
    }

    protected override void Setup()
    {
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the daily rewards button has no model.");
        var panel = Panel ?? throw new InvalidOperationException(SceneObject.Name + ": the daily rewards button opens no panel.");
        // The subscription emits the current flag at once, so the shine is right from the start,
        // without waiting for the next change.
        model.IsClaimable.Subscribe(v => Shine?.SetActive(v)).AddTo(Disposer!);
        // The tap is not tied to the claimable flag: the panel can be opened for a look at the
        // cycle even when nothing can be claimed.
        Button?.OnClickAsObservable().Subscribe(_ => panel.Open()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Label != null) Label.Value = LocalizationService.DailyRewards();
    }

    protected override void OnDispose() { }
}
