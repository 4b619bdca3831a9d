/*
 * Builds and drives the small pile that shows how much input waits at a workstation. Create only
 * makes the objects; the caller must then set the view model and initialize the view, upon which
 * Setup subscribes to the model. Every amount change runs through Localize, so the number is
 * formatted in one place. The model's Visible switches the whole pile, while the amount alone
 * switches the icon, plate and number.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>A workstation's input pile: a box with the input resource's icon and how much of it waits, shown while there is some.</summary>
public sealed class ResourcePileView : AbstractView
{
    public ResourcePileViewModel? ViewModel { get; set; }
    public Image Box { get; private set; } = null!;
    public Image Icon { get; private set; } = null!;
    public Text AmountText { get; private set; } = null!;
    public Image AmountPlate { get; private set; } = null!;

    /// <summary>
    /// Slightly see-through (alpha 0.85) and dark, to carry the white number.
    /// </summary>
    private static readonly Color AmountPlateColour = new(0.15f, 0.17f, 0.22f, 0.85f);

    public static ResourcePileView Create(SceneObject parent, Vector2 position)
    {
        // The root is centred on the parent and shifted by the given position; the offsets below
        // are relative to this root.
        var root = RectTransform.Create("Input Pile", parent).Place(new Vector2(0.5f, 0.5f), new Vector2(80, 90), position);
        var view = root.SceneObject.AddComponent<ResourcePileView>();
        view.Box = UiBuilder.CreateImage(root.SceneObject, "Box", new Vector2(70, 50), SpriteLibrary.Bronze, "panel");
        view.Box.Type = ImageType.Sliced;
        view.Box.RectTransform.AnchoredPosition = new Vector2(0, -15);
        view.Icon = UiBuilder.CreateImage(root.SceneObject, "Icon", new Vector2(40, 40), Color.White);
        // Centred at 8 and 40 high, the icon reaches down to -12, while the plate, centred at -30
        // and 30 high, reaches up to -15. That leaves 3 units between them, so changing either
        // size or offset can make them overlap.
        view.Icon.RectTransform.AnchoredPosition = new Vector2(0, 8);
        // The amount reads on a dark plate of its own under the icon, white and bold, never on the brown box's face
        // nor under the icon.
        view.AmountPlate = UiBuilder.CreateImage(root.SceneObject, "Amount Plate", new Vector2(84, 30), AmountPlateColour, "PanelWhite");
        view.AmountPlate.Type = ImageType.Sliced;
        view.AmountPlate.RectTransform.AnchoredPosition = new Vector2(0, -30);
        // The plate and its text do not catch presses, so they don't block a button lying beneath
        // them.
        view.AmountPlate.RaycastTarget = false;
        view.AmountText = UiBuilder.CreateText(view.AmountPlate.SceneObject, "Amount", "", 26, new Vector2(80, 30), Color.White, TextAnchor.MiddleCenter);
        view.AmountText.FontStyle = FontStyle.Bold;
        view.AmountText.MinFontSize = 24;
        view.AmountText.RaycastTarget = false;
        return view;
    }

    protected override void Setup()
    {
        var vm = ViewModel ?? throw new InvalidOperationException(Name + " has no view model");
        var d = Disposer!;
        vm.Visible.Subscribe(SceneObject.SetActive).AddTo(d);
        vm.Resource.Subscribe(r => Icon.Sprite = ResourceIcons.Get(r)).AddTo(d);
        // The emitted value is ignored because Localize reads the current amount itself.
        // Subscribing delivers the present amount at once, which sets the first text.
        vm.Amount.Subscribe(_ => Localize()).AddTo(d);
    }

    protected override void Localize()
    {
        // Localize may run before a view model is assigned, and then there is no amount to show.
        if (ViewModel == null) return;
        var amount = ViewModel.Amount.Value;
        AmountText.Value = LocalizationService.Amount(amount, false);
        // At amount 0 the icon, plate and number go off but the box stays, as long as the model
        // keeps the pile visible; at 5 all of them show.
        Icon.SceneObject.SetActive(amount > 0);
        AmountPlate.SceneObject.SetActive(amount > 0);
        AmountText.SceneObject.SetActive(amount > 0);
    }

    protected override void OnDispose() { }
}
