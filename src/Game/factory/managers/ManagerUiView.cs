/*
 * Builds a hire panel in code and wires it to a manager's model and controller. Create lays out
 * the controls and leaves the panel inactive; ManagerModel has to be set before Setup runs, which
 * throws without it. From then on the model's streams drive the hire button, a press goes to the
 * controller, and the change of ManagerActive that follows a hire closes the panel. Localize
 * writes the header, instructions and button text, which stay blank until it runs.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Managers;

/// <summary>
/// A building's hire panel: the manager's picture, what hiring does, the price and the hire button. The button can be
/// pressed while the cash covers the price and nobody is hired yet; hiring closes the panel.
/// </summary>
public sealed class ManagerUiView : AbstractView
{
    /// <summary>
    /// The values start at 1, so default(ManagerType) is 0, matches neither name and makes Localize
    /// throw.
    /// </summary>
    public enum ManagerType
    {
        Warehouse = 1,
        Market = 2,
    }

    public static readonly Vector2 Size = new(320, 260);

    public ManagerUiView.ManagerType SelectedManagerType { get; set; } = ManagerUiView.ManagerType.Warehouse;
    public Factory Factory { get; set; }
    public AbstractManagerModel? ManagerModel { get; set; }
    public ManagerController? ManagerController { get; set; }

    /// <summary>Shown when the hire button is pressed without the cash for it.</summary>
    public Action? NotEnoughCash { get; set; }

    public Text Header { get; private set; } = null!;
    public Image ManagerSprite { get; private set; } = null!;
    public Text Instructions { get; private set; } = null!;
    public Text HireCost { get; private set; } = null!;
    public Button ManagerButton { get; private set; } = null!;
    public Text HireButtonText { get; private set; } = null!;
    public Button CloseButton { get; private set; } = null!;

    public bool IsOpen => SceneObject.ActiveSelf;

    /// <summary>Builds the closed panel under <paramref name="parent"/>, centred on it.</summary>
    public static ManagerUiView Create(SceneObject parent, ManagerUiView.ManagerType type, Color figureColor)
    {
        var root = RectTransform.Create("Manager Panel", parent).Place(new Vector2(0.5f, 0.5f), Size);
        var view = root.SceneObject.AddComponent<ManagerUiView>();
        view.SelectedManagerType = type;
        var o = root.SceneObject;
        var body = UiBuilder.CreateImage(o, "Background", Size, Color.White, "PanelWhite");
        body.Type = ImageType.Sliced;
        view.Header = UiBuilder.CreateText(o, "Header", "", 28, new Vector2(250, 36), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.Header.RectTransform.AnchoredPosition = new Vector2(-10, 100);
        view.Header.FontStyle = FontStyle.Bold;
        view.CloseButton = UiBuilder.CreateButton(o, "Close", "X", new Vector2(44, 44), "ButtonRed", 24);
        // 320 / 2 - 30 gives x = 130; around a centred pivot the 44 wide button ends at 152, 8
        // short of the panel's edge at 160.
        view.CloseButton.TargetGraphic!.RectTransform.AnchoredPosition = new Vector2(Size.X / 2 - 30, 100);
        view.ManagerSprite = UiBuilder.CreateImage(o, "Manager", new Vector2(56, 56), figureColor, "circle");
        view.ManagerSprite.RectTransform.AnchoredPosition = new Vector2(0, 48);
        view.Instructions = UiBuilder.CreateText(o, "Instructions", "", 22, new Vector2(290, 60), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.Instructions.RectTransform.AnchoredPosition = new Vector2(0, -14);
        view.HireCost = UiBuilder.CreateText(o, "Hire Cost", "", 24, new Vector2(290, 30), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.HireCost.RectTransform.AnchoredPosition = new Vector2(0, -58);
        view.ManagerButton = UiBuilder.CreateButton(o, "Hire", "", new Vector2(200, 50), "ButtonGreen", 24);
        view.ManagerButton.TargetGraphic!.RectTransform.AnchoredPosition = new Vector2(0, -100);
        // CreateButton makes the label itself, so it is looked up among the button's children and
        // kept for Localize to write.
        view.HireButtonText = view.ManagerButton.SceneObject.GetComponentInChildren<Text>()!;
        o.SetActive(false);
        return view;
    }

    public void Open()
    {
        SceneObject.SetActive(true);
        SceneObject.Transform.SetAsLastSibling();
    }

    /// <summary>Called each time the panel closes, by its close button or by a hire.</summary>
    public Action? Closed { get; set; }

    public void Close()
    {
        // Makes a repeated call do nothing, so Closed is invoked once per closing. This matters
        // because a hire made elsewhere also arrives here through ManagerActive, even when the
        // panel is not open.
        if (!SceneObject.ActiveSelf) return;
        SceneObject.SetActive(false);
        Closed?.Invoke();
    }

    protected override void Setup()
    {
        var d = Disposer!;
        var manager = ManagerModel ?? throw new InvalidOperationException(Name + " has no manager");
        UpdateCost();
        // The result is dropped on purpose of flow: a refused purchase leaves the panel open, and
        // a successful one closes it through the ManagerActive subscription below.
        ManagerButton.OnClickAsObservable().Subscribe(_ => ManagerController?.BuyManager()).AddTo(d);
        ManagerButton.NotInteractableClick.Subscribe(_ => NotEnoughCash?.Invoke()).AddTo(d);
        // Both streams are needed, since either can change alone. With cash 100, price 80 and
        // nobody hired this gives true && !false, so the button is on; once hired it is off
        // whatever the cash.
        manager.CanBuyManager.CombineLatest(manager.ManagerActive, (can, active) => can && !active)
            .Subscribe(on => ManagerButton.Interactable = on).AddTo(d);
        // ManagerActive emits its current value on subscription; Skip(1) drops that one, so only a
        // later change closes the panel.
        manager.ManagerActive.Skip(1).Subscribe(_ => Close()).AddTo(d);
        CloseButton.OnClickAsObservable().Subscribe(_ => Close()).AddTo(d);
    }

    private void UpdateCost()
    {
        // Localize also comes here and, unlike Setup, does not demand a model; without one the
        // price text is left as it is.
        if (ManagerModel != null) HireCost.Value = LocalizationService.CashAmount(Factory, ManagerModel.Cost, false);
    }

    protected override void Localize()
    {
        UpdateCost();
        Header.Value = LocalizationService.HireManager();
        var location = SelectedManagerType switch
        {
            ManagerUiView.ManagerType.Market => LocaKeys.Market,
            ManagerUiView.ManagerType.Warehouse => LocaKeys.Warehouse,
            _ => throw new InvalidOperationException("Unknown _managerType: " + SelectedManagerType),
        };
        Instructions.Value = LocalizationService.ManagerInstructions(LocalizationService.GetLocalizedTerm(location));
        HireButtonText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Hire);
    }

    protected override void OnDispose() { }
}
