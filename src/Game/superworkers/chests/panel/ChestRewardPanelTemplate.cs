using System.Numerics;
using Engine;
using Engine.UI;
using _Scripts.Entities.SuperWorkers.Cards;

namespace _Scripts.Entities.SuperWorkers.Chests.Panel;

/// <summary>
/// Builds the chest reward panel over the whole screen: a dark backdrop, the chest on its glow at the top, "You got",
/// a grid of the super workers' cards (four a row) and the close button.
/// </summary>
public static class ChestRewardPanelTemplate
{
    public const string RootName = "Chest Reward Panel";
    public const string CloseButtonName = "Close Button";
    public const string CardsName = "Cards";
    public const int SortingOrder = 560;
    public static readonly Vector2 CardSize = new(SuperWorkerCardTemplates.Width, SuperWorkerCardTemplates.Height);
    public const int Columns = 4;
    /// <summary>The rows stand apart by the "+N" line that hangs under each card.</summary>
    public static readonly Vector2 CardSpacing = new(6, SuperWorkerCardTemplates.ReceivedCardsGap + SuperWorkerCardTemplates.ReceivedCardsHeight + NewBadgeRise + 4);
    /// <summary>How far the new badge stands above a reward card's top edge, clear of the name under it.</summary>
    public const float NewBadgeRise = 40;
    /// <summary>The grid of the super workers' own cards is drawn at this scale, so that four of them stand in a row.</summary>
    public const float CardsScale = 0.86f;

    public static ChestRewardPanelView Create(Transform parent)
    {
        var root = RectTransform.Create(RootName, parent.SceneObject).Stretch();
        var canvas = root.SceneObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = SortingOrder;
        root.SceneObject.AddComponent<CanvasScaler>();
        root.SceneObject.AddComponent<Image>().Color = new Color(0.05f, 0.06f, 0.12f, 0.97f);
        var view = root.SceneObject.AddComponent<ChestRewardPanelView>();

        var glow = UiBuilder.CreateImage(root.SceneObject, "Chest Glow", new(420, 420), Color.White, "CircleWhite");
        glow.RectTransform.Place(new Vector2(0.5f, 1), new(420, 420), new(0, -150));
        glow.RaycastTarget = false;
        var chest = UiBuilder.CreateImage(root.SceneObject, "Chest", new(300, 300), Color.White, "ChestBronze");
        chest.RectTransform.Place(new Vector2(0.5f, 1), new(300, 300), new(0, -210));
        chest.RaycastTarget = false;
        view.BackgroundGlowImage = glow;
        view.ChestImage = chest;

        var label = UiBuilder.CreateText(root.SceneObject, "You Got", "", 64, new(800, 90), Color.White, TextAnchor.MiddleCenter);
        label.RectTransform.Place(new Vector2(0.5f, 1), new(800, 90), new(0, -580));
        view.YouGotText = label;

        var cards = RectTransform.Create(CardsName, root.SceneObject);
        cards.Place(new Vector2(0.5f, 1), new(Columns * CardSize.X + (Columns - 1) * CardSpacing.X, 2 * CardSize.Y + CardSpacing.Y), new(0, -710), new Vector2(0.5f, 1));
        cards.Transform.LocalScale = new Vector3(CardsScale, CardsScale, 1);
        var grid = cards.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = CardSize;
        grid.Spacing = CardSpacing;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        view.LayoutParent = cards.Transform;

        var close = UiBuilder.CreateButton(root.SceneObject, CloseButtonName, "", new(360, 120), "ButtonGreen", 44);
        close.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new(360, 120), new(0, 140));
        view.CloseButton = close;
        view.CloseButtonText = close.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        view.ObjectToAppearWithDelay.Add(label.SceneObject);
        view.ObjectToAppearWithDelay.Add(close.SceneObject);
        return view;
    }

    /// <summary>Lifts a reward card's new badge above the card, so that a long name under it stays readable.</summary>
    public static void RaiseNewBadge(SuperWorkerItemView card)
    {
        if (card.NewSuperWorkerBadgeParent?.GetComponent<RectTransform>() is not { } badge) return;
        Overview.SuperWorkerUi.Place(badge, SuperWorkerCardTemplates.Width - badge.SizeDelta.X - 4, -NewBadgeRise, badge.SizeDelta.X, badge.SizeDelta.Y);
    }
}
