using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.SuperWorkers.Chests.Panel;

/// <summary>
/// Builds the chest reward panel over the whole screen: a dark backdrop, the chest on its glow at the top, "You got",
/// a grid of cards (four a row) and the close button, and one card of the panel.
/// </summary>
public static class ChestRewardPanelTemplate
{
    public const string RootName = "Chest Reward Panel";
    public const string CloseButtonName = "Close Button";
    public const string CardsName = "Cards";
    public const int SortingOrder = 560;
    public static readonly Vector2 CardSize = new(230, 330);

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
        cards.Place(new Vector2(0.5f, 1), new(4 * CardSize.X + 3 * 20, 2 * CardSize.Y + 40), new(0, -710), new Vector2(0.5f, 1));
        var grid = cards.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = CardSize;
        grid.Spacing = new(20, 40);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 4;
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

    /// <summary>One card: the rarity frame round the avatar, name, level, cards, "+N" and the new badge.</summary>
    public static ChestRewardCardView CreateCard(Transform parent, int slot)
    {
        var root = RectTransform.Create("Card " + (slot + 1), parent.SceneObject);
        root.SizeDelta = CardSize;
        var view = root.SceneObject.AddComponent<ChestRewardCardView>();
        var content = RectTransform.Create("Content", root.SceneObject).Stretch();
        view.Content = content.SceneObject;
        var frame = UiBuilder.CreateImage(content.SceneObject, "Rarity Frame", CardSize, Color.White, "PanelWhite");
        frame.Type = ImageType.Sliced;
        frame.RectTransform.Stretch();
        view.FrameImage = frame;
        var back = UiBuilder.CreateImage(content.SceneObject, "Avatar Background", new(190, 170), Color.White, "PanelWhite");
        back.RectTransform.Place(new Vector2(0.5f, 1), new(190, 170), new(0, -20));
        view.AvatarBackgroundImage = back;
        var avatar = UiBuilder.CreateImage(back.SceneObject, "Avatar", new(150, 150), Color.White, "WorkerOrange");
        avatar.RectTransform.Place(new Vector2(0.5f, 0.5f), new(150, 150), Vector2.Zero);
        view.AvatarImage = avatar;
        view.NameText = CardText(content.SceneObject, "Name", 36, -196, 46);
        view.LevelText = CardText(content.SceneObject, "Level", 32, -240, 40);
        view.CardsText = CardText(content.SceneObject, "Cards", 32, -280, 40);
        var pill = UiBuilder.CreateImage(content.SceneObject, "Received Cards Pill", new(110, 56), Color.White, "ButtonGreen");
        pill.RectTransform.Place(new Vector2(1, 1), new(110, 56), new(8, 22), new Vector2(1, 1));
        pill.RaycastTarget = false;
        var received = UiBuilder.CreateText(pill.SceneObject, "Received Cards", "", 38, new(110, 56), Color.White, TextAnchor.MiddleCenter);
        received.RectTransform.Stretch();
        view.ReceivedCardsText = received;
        var badge = UiBuilder.CreateImage(content.SceneObject, "New Super Worker Badge", new(110, 50), Color.White, "ButtonRed");
        badge.RectTransform.Place(new Vector2(0, 1), new(110, 50), new(-8, 22), new Vector2(0, 1));
        var badgeText = UiBuilder.CreateText(badge.SceneObject, "Label", "", 30, new(110, 50), Color.White, TextAnchor.MiddleCenter);
        badgeText.RectTransform.Stretch();
        view.NewSuperWorkerBadge = badge.SceneObject;
        view.NewSuperWorkerBadgeText = badgeText;
        return view;
    }

    private static Text CardText(SceneObject parent, string name, float size, float y, float h)
    {
        var t = UiBuilder.CreateText(parent, name, "", size, new(210, h), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        t.RectTransform.Place(new Vector2(0.5f, 1), new(210, h), new(0, y), new Vector2(0.5f, 1));
        return t;
    }
}
