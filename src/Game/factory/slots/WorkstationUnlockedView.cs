/*
 * Builds and drives the panel shown when a workstation is unlocked. Create assembles the hidden
 * scene objects, and the caller then assigns the models, which Setup needs in place because it
 * subscribes to all three. After that a recipe purchase opens the panel, a tap closes it, and a
 * change of the unlocked resource, its price or the slot count rewrites the texts through
 * Localize. Opening and refreshing are separate subscriptions, so the content follows the models
 * even while the panel is hidden.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>
/// The panel that announces a newly unlocked workstation with its product and what one unit sells for. It opens each
/// time a recipe is bought for the first time (never at load) and closes on a tap.
/// </summary>
public sealed class WorkstationUnlockedView : AbstractView
{
    public SlotsModel? SlotsModel { get; set; }
    public WorkstationUnlockModel? UnlockModel { get; set; }
    public RecipePoolModel? RecipePoolModel { get; set; }
    public Factory Factory { get; set; }

    /// <summary>The panel-system entry the panel opens and closes through; without it the panel shows and hides itself.</summary>
    public IVisibleController? VisibleController { get; set; }

    /// <summary>The green of the title and the price: deep enough to read on the pale panel, as the buttons' green is not.</summary>
    public static readonly Color TextGreen = Color.FromBytes(0x2E, 0x7D, 0x32);

    public Text Title { get; private set; } = null!;
    public Image Icon { get; private set; } = null!;
    public Text SellsFor { get; private set; } = null!;
    public Text Price { get; private set; } = null!;
    public Button TapToClose { get; private set; } = null!;

    public bool IsOpen => SceneObject.ActiveSelf;

    /// <summary>
    /// Returns the view without models or controller; those are set through its properties. The
    /// texts start empty because Localize fills them.
    /// </summary>
    public static WorkstationUnlockedView Create(SceneObject parent)
    {
        var panel = UiBuilder.CreateImage(parent, "Workstation Unlocked Panel", new Vector2(520, 380), SpriteLibrary.Paper, "panel");
        panel.Type = ImageType.Sliced;
        var view = panel.SceneObject.AddComponent<WorkstationUnlockedView>();
        var o = panel.SceneObject;
        // The button sits on the panel object itself, not on a child, so the panel's own image
        // serves as its graphic and no separate close button is needed.
        view.TapToClose = o.AddComponent<Button>();
        view.TapToClose.TargetGraphic = panel;
        view.Title = UiBuilder.CreateText(o, "Title", "", 36, new Vector2(480, 50), TextGreen, TextAnchor.MiddleCenter);
        // Vertical offsets run from 140 at the title down to -110 at the price. With centred
        // pivots the title spans 115 to 165 and the icon -20 to 100, so a larger icon soon touches
        // its neighbours.
        view.Title.RectTransform.AnchoredPosition = new Vector2(0, 140);
        view.Title.FontStyle = FontStyle.Bold;
        view.Icon = UiBuilder.CreateImage(o, "Product", new Vector2(120, 120), Color.White);
        view.Icon.RectTransform.AnchoredPosition = new Vector2(0, 40);
        view.SellsFor = UiBuilder.CreateText(o, "Sells For", "", 28, new Vector2(480, 40), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.SellsFor.RectTransform.AnchoredPosition = new Vector2(0, -60);
        view.Price = UiBuilder.CreateText(o, "Price", "", 34, new Vector2(480, 44), TextGreen, TextAnchor.MiddleCenter);
        view.Price.RectTransform.AnchoredPosition = new Vector2(0, -110);
        o.SetActive(false);
        return view;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        // Skip(1) drops the value already held at subscription; without it the panel would open on
        // load for an old purchase.
        RecipePoolModel!.LastRecipePurchased.Skip(1).Subscribe(_ =>
        {
            // The controller is looked up at each event, so it may be assigned after Setup has
            // run.
            if (VisibleController != null) VisibleController.Open();
            else SceneObject.SetActive(true);
        }).AddTo(d);
        // The reactive properties emit their current values on subscribing, so this also fills the
        // texts for the first time.
        Observable.Merge(UnlockModel!.UnlockedResource.AsUnitObservable(), UnlockModel.UnlockedResourcePrice.AsUnitObservable(),
            SlotsModel!.UnlockedSlots.AsUnitObservable()).Subscribe(_ => Localize()).AddTo(d);
        TapToClose.OnClickAsObservable().Subscribe(_ =>
        {
            if (VisibleController != null) VisibleController.Close(CloseSource.UiInteraction);
            else SceneObject.SetActive(false);
        }).AddTo(d);
    }

    protected override void Localize()
    {
        // Localize may find the models unassigned, in which case the texts stay as they are.
        if (UnlockModel == null || SlotsModel == null) return;
        Title.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.WorkstationUnlocked, SlotsModel.UnlockedSlots.CurrentValue);
        SellsFor.Value = LocalizationService.GetLocalizedTerm(LocaKeys.SellsFor);
        var resource = UnlockModel.UnlockedResource.Value;
        // Resource value 0 has no icon looked up, and the previous sprite stays.
        if ((int)resource != 0) Icon.Sprite = ResourceIcons.Get(resource);
        Price.Value = LocalizationService.CashAmount(Factory, UnlockModel.UnlockedResourcePrice.Value, false);
    }

    protected override void OnDispose() { }
}
