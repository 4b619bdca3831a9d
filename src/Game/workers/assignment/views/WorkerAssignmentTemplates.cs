using System.Numerics;
using _Scripts.Core.Models.Components;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Entities.Ui.Tutorials;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Workers.Assignment.Views;

/// <summary>
/// Builds the assignment panel's objects: the panel with the assigned worker on top, the category tabs, the scrolling
/// list and its pop-up and the hire button; one list item; the already-assigned confirmation. Objects are named
/// after what a player sees.
/// </summary>
public static class WorkerAssignmentTemplates
{
    public const int PanelSortingOrder = 300;
    public const int AlreadyAssignedSortingOrder = 320;
    public static readonly Vector2 ItemSize = new(290, 320);
    public const string CardName = "Card";
    /// <summary>The shade laid over an assigned worker's card.</summary>
    public static readonly Color AssignedFaderColor = new(0, 0, 0, 0.45f);
    /// <summary>Where the chest offer strip sits on the panel's card, between the worker list and the hire button.</summary>
    public static readonly Vector2 ChestOfferTopLeft = new(40, 1315);
    private const float TabHeight = 100;
    // The list item's rows, in units of the item from its top.
    // Where an assigned worker works and its ability's timer are texts of two groups: a gap keeps them apart.
    private const float PortraitTop = 10, PortraitSize = 150, RowHeight = 32, RowGap = 10;
    private const float AssignedAtTop = PortraitTop + PortraitSize + 2, TimerTop = AssignedAtTop + RowHeight + RowGap, StarsTop = TimerTop + RowHeight,
        AbilityTop = StarsTop + 36;
    // The list shows two whole rows at rest: its padding, two items and the spacing between them.
    private const float ListPadding = 8, RowSpacing = 16, ListTop = 632;
    private static readonly float ListHeight = 2 * ListPadding + 2 * ItemSize.Y + RowSpacing;
    private static readonly WorkerAbilityCategory[] Tabs =
        [WorkerAbilityCategory.Special, WorkerAbilityCategory.WorkSpeed, WorkerAbilityCategory.SellValue, WorkerAbilityCategory.LevelCost];

    /// <summary>The panel's root (its views on it) and the parts its factory wires.</summary>
    public sealed record PanelParts(SceneObject Root, WorkerAssignmentManagementView Management, AssignedWorkerView Assigned, WorkerSortingView Sorting,
        SelectedAssignableWorkerView Popup, WorkerAssignmentScrollView Scroll, Transform ListContent);

    public static WorkerAssignmentTemplates.PanelParts CreatePanel(Transform parent)
    {
        // The scene's panel background dims the floor behind the panel.
        var (root, card) = Frame(parent, "Worker Assignment Panel", PanelSortingOrder, new(1000, 1640), dim: false);
        var management = root.AddComponent<WorkerAssignmentManagementView>();
        management.TitleText = Label(card, "Title", "", 56, 40, 24, 820, 80, TextAnchor.MiddleCenter);
        management.CloseButton = Button(card, "Close Button", "CloseRed", 900, 20, 80, 80, "");

        var assignedArea = Image(card, "Assigned Worker", "PanelBlue", 40, 120, 920, 330).SceneObject;
        var assigned = root.AddComponent<AssignedWorkerView>();
        assigned.AssignedWorkerText = Label(assignedArea, "Assigned Label", "", 32, 24, 12, 600, 44);
        assigned.BackgroundPortraitImage = Image(assignedArea, "Portrait Frame", "FrameWood", 24, 64, 240, 240);
        assigned.DefaultPortrait = Image(assigned.BackgroundPortraitImage.SceneObject, "Empty Portrait", "AvatarGrey", 30, 30, 180, 180).SceneObject;
        assigned.AvatarPortraitImage = Image(assigned.BackgroundPortraitImage.SceneObject, "Portrait", "WorkerOrange", 30, 30, 180, 180);
        assigned.WorkerNameText = Label(assignedArea, "Name", "", 44, 290, 64, 400, 60);
        assigned.RarityText = Label(assignedArea, "Stars", "", 40, 290, 124, 300, 50);
        assigned.WorkerAbilityFactorText = Label(assignedArea, "Ability Power", "", 40, 370, 180, 300, 56);
        assigned.AbilityIconImage = Image(assignedArea, "Ability Icon", "AbilityIcon", 290, 176, 64, 64);
        assigned.ButtonContainer = RectTransform.Create("Buttons", assignedArea).Stretch().SceneObject;
        assigned.UnAssignButton = Button(assigned.ButtonContainer, "Unassign Button", "ButtonRed", 690, 60, 210, 84, "");
        assigned.UnAssignButtonText = LabelOf(assigned.UnAssignButton);
        // The card is blue: the info button is purple to stand out from it.
        assigned.InfoButton = Button(assigned.ButtonContainer, "Info Button", "ButtonPurple", 690, 150, 210, 84, "");
        assigned.InfoButtonText = LabelOf(assigned.InfoButton);
        assigned.ActivateButton = Button(assigned.ButtonContainer, "Activate Ability Button", "ButtonGreen", 690, 240, 210, 76, "");
        assigned.ActivateButtonIconImage = Image(assigned.ActivateButton.SceneObject, "Ability Icon", "AbilityIcon", 75, 8, 60, 60);
        assigned.ActivateButtonIconImage.RaycastTarget = false;
        assigned.AbilitySliderContainer = RectTransform.Create("Ability Timer", assignedArea).SceneObject;
        assigned.AbilitySliderContainer.GetComponent<RectTransform>()!.Place(new(0, 1), new(380, 50), new(290, -250), new(0, 1));
        // The timer's green and orange read poorly on the blue card: they stand on a dark pill.
        var timerBacking = Image(assigned.AbilitySliderContainer, "Timer Backing", "PanelWhite", 0, 0, 380, 50);
        timerBacking.Type = ImageType.Sliced;
        timerBacking.Color = new Color(0.1f, 0.12f, 0.16f, 0.75f);
        timerBacking.RaycastTarget = false;
        assigned.AbilityTimerText = Label(assigned.AbilitySliderContainer, "Timer", "", 32, 10, 0, 360, 50, TextAnchor.MiddleCenter);
        assigned.AbilityTimerText.FontStyle = FontStyle.Bold;

        var sorting = root.AddComponent<WorkerSortingView>();
        sorting.MainBarText = Label(card, "List Title", "", 40, 40, 470, 920, 56, TextAnchor.MiddleCenter);
        sorting.WorkerTabsContainer = RectTransform.Create("Category Tabs", card).SceneObject;
        sorting.WorkerTabsContainer.GetComponent<RectTransform>()!.Place(new(0, 1), new(920, 100), new(40, -530), new(0, 1));
        // A tab: its background (the tab sprite) takes the taps; the strip at its foot grows under the selected tab and
        // joins it to the list; its content (glyph and dot) sits lower on the tabs not selected.
        sorting.TabSortingBase = PanelSortingOrder;
        sorting.TabStride = 230;
        sorting.TabsConfig = new TabsConfig { ActiveTabSprite = SpriteLibrary.Get("ButtonBlue"), InactiveTabSprite = SpriteLibrary.Get("ButtonGrey") };
        for (var i = 0; i < Tabs.Length; i++)
        {
            var tabRoot = RectTransform.Create(Tabs[i] + " Tab", sorting.WorkerTabsContainer);
            Place(tabRoot, i * sorting.TabStride, 0, 220, TabHeight);
            var tabCanvas = tabRoot.SceneObject.AddComponent<Canvas>();
            tabCanvas.OverrideSorting = true;
            var background = Image(tabRoot.SceneObject, "Tab Background", "ButtonGrey", 0, 0, 220, TabHeight - TabsConfig.HighlightedTabImageHeight / 2);
            var button = background.SceneObject.AddComponent<Button>();
            button.TargetGraphic = background;
            var strip = UiBuilder.CreateImage(tabRoot.SceneObject, "Tab Strip", new(220, TabsConfig.DefaultTabImageHeight), SpriteLibrary.Blue, "Square");
            strip.RectTransform.Place(new(0.5f, 0), new(220, TabsConfig.DefaultTabImageHeight), Vector2.Zero, new(0.5f, 0));
            strip.RaycastTarget = false;
            var contentParent = RectTransform.Create("Tab Content", tabRoot.SceneObject);
            contentParent.Place(new(0.5f, 1), new(220, 64), new(0, TabsConfig.DefaultContentOffset), new(0.5f, 1));
            var picture = Image(contentParent.SceneObject, "Tab Icon", IconNames.WorkerTab(Tabs[i]), 78, 0, 64, 64);
            picture.PreserveAspect = true;
            picture.RaycastTarget = false;
            var dot = Image(contentParent.SceneObject, "New Worker Dot", "DotRed", 184, 0, 32, 32).SceneObject;
            dot.GetComponent<Image>()!.RaycastTarget = false;
            sorting.WorkerCategoryTabSettings.Add(new WorkerSortingView.WorkerCategoryTabSetting(Tabs[i], contentParent, strip, background, tabCanvas, button, dot));
            if (Tabs[i] == WorkerAbilityCategory.Special) sorting.EpicTab = tabRoot.SceneObject;
        }

        // The list has no box of its own: its items stand on the card, and an empty list says why in its middle.
        var scrollRect = UiBuilder.CreateScrollView(card, "Worker List", new(920, ListHeight), Color.Clear);
        Place(scrollRect.GetComponent<RectTransform>()!, 40, ListTop, 920, ListHeight);
        var content = scrollRect.Content!;
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = ItemSize;
        grid.Spacing = new(15, RowSpacing);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        // The selected item's outline stands 8 units out of its cell: the padding keeps it inside the list's mask.
        grid.Padding = new Padding(10, 10, ListPadding, ListPadding);
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        sorting.ScrollContent = content.Transform;
        sorting.ListTransform = scrollRect.GetComponent<RectTransform>();
        (sorting.ListTopWithTabs, sorting.ListHeightWithTabs, sorting.ListTopWithoutTabs) = (ListTop, ListHeight, 540);
        sorting.CurrentlyNoAssignableWorkersText = Label(scrollRect.SceneObject, "Empty List Text", "", 40, 60, ListHeight / 2 - 60, 800, 120, TextAnchor.MiddleCenter);

        var popupRoot = RectTransform.Create("Selected Worker Pop-up", content.SceneObject);
        popupRoot.Place(new(0.5f, 0.5f), new(280, 200), Vector2.Zero, new(0.5f, 0.5f));
        popupRoot.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        var popupCanvas = popupRoot.SceneObject.AddComponent<Canvas>();
        popupCanvas.OverrideSorting = true;
        popupCanvas.SortingOrder = PanelSortingOrder + 5;
        var popupFrame = Image(popupRoot.SceneObject, "Pop-up Frame", "PopupWhite", 0, 0, 280, 200);
        var popup = root.AddComponent<SelectedAssignableWorkerView>();
        popup.ParentContainer = popupRoot.SceneObject;
        popup.ScrollContentTransform = content.Transform;
        popup.FrameImage = popupFrame;
        popup.AssignButton = Button(popupFrame.SceneObject, "Assign Button", "ButtonGreen", 20, 16, 240, 80, "");
        // The pop-up stands beside the selected item: the tutorial's arrow points at Assign from the side away from it,
        // not from below, where Info is.
        TutorialArrowPlacement.Set(popup.AssignButton.SceneObject, TutorialArrowSide.Right);
        popup.AssignButtonText = LabelOf(popup.AssignButton);
        popup.InfoButton = Button(popupFrame.SceneObject, "Info Button", "ButtonBlue", 20, 106, 240, 80, "");
        popup.InfoButtonText = LabelOf(popup.InfoButton);
        popupRoot.SceneObject.SetActive(false);

        var hire = Button(card, "Hire Worker Button", "ButtonGreen", 250, 1500, 500, 120, "");
        management.HireRandomWorkerButton = hire;
        LabelOf(hire).Value = "";
        management.HireRandomWorkerButtonText = Label(hire.SceneObject, "Hire Label", "", 40, 20, 8, 460, 54, TextAnchor.MiddleCenter);
        // The price stands on a dark pill: white (or red when the cash is short) does not read on the green face.
        var costPlate = Image(hire.SceneObject, "Hire Cost Plate", "PanelWhite", 110, 62, 280, 48);
        costPlate.Type = ImageType.Sliced;
        costPlate.Color = ReadableInk.Plate;
        costPlate.RaycastTarget = false;
        management.HireRandomWorkerCostPlate = costPlate.SceneObject;
        management.HireRandomWorkerCostButtonText = Label(hire.SceneObject, "Hire Cost", "", 34, 120, 62, 260, 48, TextAnchor.MiddleCenter);
        management.HireRandomWorkerCostButtonText.RaycastTarget = false;
        management.HireRandomWorkerButtonMaxText = Label(hire.SceneObject, "All Hired Label", "", 44, 20, 30, 460, 60, TextAnchor.MiddleCenter);
        // The tutorial's arrow points at the hire button from its left, where the card is empty: above it lies the chest offer.
        var hireArrow = RectTransform.Create("Hire Tutorial Arrow", hire.SceneObject).Stretch();
        TutorialArrowPlacement.Set(hireArrow.SceneObject, TutorialArrowSide.Left);
        management.HireRandomWorkerButtonTutorialParent = hireArrow.Transform;
        management.AssignableWorkersParent = content.Transform;
        management.AssignedWorkerParent = assignedArea.Transform;

        var scroll = root.AddComponent<WorkerAssignmentScrollView>();
        scroll.ScrollRect = scrollRect;
        scroll.ScrollRectTransform = scrollRect.GetComponent<RectTransform>();
        scroll.ScrollContent = content;
        return new WorkerAssignmentTemplates.PanelParts(root, management, assigned, sorting, popup, scroll, content.Transform);
    }

    public static AssignableWorkerView CreateItem(Transform parent, string name)
    {
        var rt = RectTransform.Create(name, parent.SceneObject);
        rt.SizeDelta = ItemSize;
        var item = rt.SceneObject;
        var view = item.AddComponent<AssignableWorkerView>();
        var content = RectTransform.Create("Content", item).Stretch().SceneObject;
        view.ContentTransform = content.Transform;
        view.SelectedOutlineImage = Image(content, "Selection Outline", "FrameGold", -8, -8, ItemSize.X + 16, ItemSize.Y + 16);
        view.FrameImage = Image(content, "Rarity Frame", "FrameWood", 0, 0, ItemSize.X, ItemSize.Y);
        view.FocusButton = view.FrameImage.SceneObject.AddComponent<Button>();
        view.FocusButton.TargetGraphic = view.FrameImage;
        // The list scrolls: a press that moved only a little still picks the worker.
        view.FrameImage.SceneObject.AddComponent<ButtonInScrollViewFixer>();
        // One row each, top to bottom: the portrait, where an assigned worker works, its ability's timer, the stars and
        // the ability; no text lies over the portrait's face.
        view.PortraitImage = Image(content, "Portrait", "WorkerOrange", (ItemSize.X - PortraitSize) / 2, PortraitTop, PortraitSize, PortraitSize);
        // An assigned worker's frame and portrait are dimmed; its stars, ability and timer stay readable over the dim.
        // The fader has the frame's rounded shape, so the list's background shows in the corners as on a worker not assigned.
        view.AssignedFaderImage = Image(content, "Assigned Fader", "FrameWhite", 0, 0, ItemSize.X, ItemSize.Y);
        view.AssignedFaderImage.Color = AssignedFaderColor;
        view.AssignedFaderImage.RaycastTarget = false;
        view.AssignedFactoryText = Label(view.AssignedFaderImage.SceneObject, "Assigned At", "", 28, 10, AssignedAtTop, ItemSize.X - 20, RowHeight, TextAnchor.MiddleCenter);
        view.AssignedFactoryText.Color = Color.White;
        view.AssignedFactoryText.FontStyle = FontStyle.Bold;
        view.AbilitySliderContainer = RectTransform.Create("Ability Timer", content).SceneObject;
        view.AbilitySliderContainer.GetComponent<RectTransform>()!.Place(new(0, 1), new(ItemSize.X - 20, RowHeight), new(10, -TimerTop), new(0, 1));
        // The timer's text may use the frame's whole inner width: a language's unit words ("2 Min. 59 Sek.") are long.
        view.AbilityTimerText = Label(view.AbilitySliderContainer, "Timer", "", 26, -6, 0, ItemSize.X - 8, RowHeight, TextAnchor.MiddleCenter);
        view.AbilityTimerText.FontStyle = FontStyle.Bold;
        view.RarityText = Label(content, "Stars", "", 30, 10, StarsTop, ItemSize.X - 20, 36, TextAnchor.MiddleCenter);
        view.AbilityIconImage = Image(content, "Ability Icon", "AbilityIcon", 24, AbilityTop, 44, 44);
        view.AbilityPowerText = Label(content, "Ability Power", "", 34, 76, AbilityTop, 190, 44);
        view.RarityText.Color = Color.White;
        view.AbilityPowerText.Color = Color.White;
        view.AbilityQuestionmark = Label(content, "Hidden Ability", "", 40, 76, AbilityTop, 190, 44);
        view.AbilityQuestionmark.Color = Color.White;
        view.AbilityQuestionmark.SceneObject.SetActive(false);
        // A red tag at the card's upper right, large enough to read at the list's scale and wide enough for "Nouveau !":
        // its plate covers the portrait's corner, so the text reads on the tag, not on the face or the frame.
        var ribbon = Image(content, "New Ribbon", "PanelWhite", 130, 2, 156, 44);
        ribbon.Type = ImageType.Sliced;
        ribbon.Color = SpriteLibrary.Red;
        ribbon.RaycastTarget = false;
        view.Ribbon = ribbon.SceneObject;
        view.RibbonText = Label(ribbon.SceneObject, "Label", "", 30, 4, 0, 148, 44, TextAnchor.MiddleCenter);
        view.RibbonText.Color = Color.White;
        view.RibbonText.FontStyle = FontStyle.Bold;
        // A new worker's chest stands over the portrait and the card's middle: while it bursts open it takes the taps,
        // so a tap then leaves the worker the burst selected.
        view.ChestClosedImage = Image(content, "Chest", "ChestWood", 45, 16, 200, 170);
        view.ChestOpenImage = Image(content, "Open Chest", "ChestGold", 45, 16, 200, 170);
        view.SelectedAnchor = RectTransform.Create("Pop-up Anchor", item);
        view.SelectedAnchor.Place(new(0.5f, 0), new(10, 10), new(0, -100), new(0.5f, 0.5f));
        foreach (var graphic in new Graphic[] { view.PortraitImage, view.RarityText, view.AbilityIconImage, view.AbilityPowerText, view.RibbonText })
            graphic.RaycastTarget = false;
        return view;
    }

    public static (SceneObject Root, AlreadyAssignedWorkerPanelView View) CreateAlreadyAssignedPanel(Transform parent)
    {
        var (root, card) = Frame(parent, "Already Assigned Panel", AlreadyAssignedSortingOrder, new(800, 860));
        var view = root.AddComponent<AlreadyAssignedWorkerPanelView>();
        view.TitleText = Label(card, "Title", "", 52, 40, 30, 720, 70, TextAnchor.MiddleCenter);
        view.CloseButton = Button(card, "Close Button", "CloseRed", 710, 10, 80, 80, "");
        var itemParent = RectTransform.Create("Worker", card);
        Place(itemParent, 255, 120, ItemSize.X, ItemSize.Y);
        view.AssignableItemParent = itemParent.Transform;
        view.DescriptionText = Label(card, "Description", "", 38, 40, 470, 720, 110, TextAnchor.MiddleCenter);
        view.AssignAnywayText = Label(card, "Assign Anyway", "", 40, 40, 590, 720, 60, TextAnchor.MiddleCenter);
        view.ConfirmButton = Button(card, "Confirm Button", "ButtonGreen", 250, 690, 300, 110, "");
        view.ConfirmButtonText = LabelOf(view.ConfirmButton);
        return (root, view);
    }

    /// <param name="dim">Whether the frame dims what lies under it (a panel over another panel does; the panel over the floor leaves that to the scene's panel background).</param>
    private static (SceneObject Root, SceneObject Card) Frame(Transform parent, string name, int sortingOrder, Vector2 size, bool dim = true)
    {
        var rt = RectTransform.Create(name, parent.SceneObject).Stretch();
        var canvas = rt.SceneObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = sortingOrder;
        if (dim) rt.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.55f);
        var card = UiBuilder.CreateImage(rt.SceneObject, CardName, size, Color.White, "PanelWhite");
        card.Type = ImageType.Sliced;
        return (rt.SceneObject, card.SceneObject);
    }

    private static Image Image(SceneObject parent, string name, string sprite, float x, float y, float w, float h)
    {
        var image = UiBuilder.CreateImage(parent, name, new(w, h), Color.White, sprite);
        Place(image.RectTransform, x, y, w, h);
        return image;
    }

    private static Text Label(SceneObject parent, string name, string text, float size, float x, float y, float w, float h, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var t = UiBuilder.CreateText(parent, name, text, size, new(w, h), SpriteLibrary.Ink, alignment);
        Place(t.RectTransform, x, y, w, h);
        return t;
    }

    private static Button Button(SceneObject parent, string name, string sprite, float x, float y, float w, float h, string label)
    {
        var b = UiBuilder.CreateButton(parent, name, label, new(w, h), sprite, 36);
        Place(b.GetComponent<RectTransform>()!, x, y, w, h);
        return b;
    }

    private static Text LabelOf(Button button) => button.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>()!;

    private static void Place(RectTransform rt, float x, float y, float w, float h) =>
        rt.Place(new Vector2(0, 1), new Vector2(w, h), new Vector2(x, -y), new Vector2(0, 1));
}
