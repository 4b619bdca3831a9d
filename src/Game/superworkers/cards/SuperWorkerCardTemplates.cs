using _Scripts.Entities.Ui.Components;
using _Scripts.Entities.Ui.Tweeners;
using Engine;
using Engine.Rendering;
using Engine.UI;
using static _Scripts.Entities.SuperWorkers.Overview.SuperWorkerUi;

namespace _Scripts.Entities.SuperWorkers.Cards;

/// <summary>
/// Builds the super-worker card and the coming-soon card: a framed card with the name on top, the avatar on its rarity
/// background, the stars on a nameplate, the level and the card bar (or "Locked"). Both are <see cref="Width"/> by
/// <see cref="Height"/>, pivoted at their middle so that the punch-in grows them in place.
/// </summary>
public static class SuperWorkerCardTemplates
{
    public const float Width = 300;
    public const float Height = 430;
    public const string CardNamePrefix = "Super Worker Card ";
    public const string ComingSoonName = "Coming Soon Card";

    /// <summary>The top of the card's tutorial anchor, from the card's top.</summary>
    public const float TutorialParentTop = 220;
    public const float ReceivedCardsGap = 4;
    public const float ReceivedCardsHeight = 50;

    public static SuperWorkerItemView CreateItem(Engine.Transform parent, string name)
    {
        var rt = RectTransform.Create(name, parent.SceneObject);
        rt.Place(new(0, 1), new(Width, Height), default, new(0.5f, 0.5f));
        var o = rt.SceneObject;
        var view = o.AddComponent<SuperWorkerItemView>();
        var hit = o.AddComponent<Image>();
        hit.Color = new Color(1, 1, 1, 0);
        view.OpenUpgradePanelButton = o.AddComponent<Button>();
        view.OpenUpgradePanelButton.TargetGraphic = hit;
        view.CardPunchOutTweener = o.AddComponent<CardPunchOutTweener>();

        view.FrameImage = Image(o, "Frame", "PanelWhite", 0, 0, Width, Height, sliced: true);
        view.LegendaryFrameImage = Image(o, "Legendary Frame", "FrameGold", 0, 0, Width, Height, sliced: true);
        var inner = Image(o, "Inner", "PanelWhite", 10, 10, Width - 20, Height - 20, SpriteLibrary.Paper, sliced: true).SceneObject;
        view.NameRectImage = Image(inner, "Name Background", "PanelWhite", 0, 0, Width - 20, 62, sliced: true);
        view.SuperWorkerNameText = Label(inner, "Name", 34, 8, 4, Width - 36, 54, color: Color.White);
        view.SuperWorkerNameText.FontStyle = FontStyle.Bold;
        view.AvatarBackgroundImage = Image(inner, "Avatar Background", "SquareCommon", 10, 70, Width - 40, 200);
        view.AvatarImage = Image(inner, "Avatar", "AvatarGrey", (Width - 20) / 2 - 90, 80, 180, 180);
        view.AbilityIconImage = Image(inner, "Ability Icon", "AbilityIcon", Width - 20 - 74, 76, 60, 60);
        view.LevelUpArrowImage = Image(inner, "Level Up Arrow", "ArrowUpGreen", 14, 76, 56, 56);
        view.Corners = Image(inner, "Corners", "FramePurple", 10, 70, Width - 40, 200, new Color(1, 1, 1, 0.35f), sliced: true).SceneObject;
        view.NameplateImage = Image(inner, "Nameplate", "PanelWhite", 30, 276, Width - 80, 44, sliced: true);
        view.StarsText = Label(view.NameplateImage.SceneObject, "Stars", 30, 0, 0, Width - 80, 44);
        view.LevelText = Label(inner, "Level", 30, 0, 322, Width - 20, 40);
        view.LockedText = Label(inner, "Locked", 30, 0, 364, Width - 20, 44, color: SpriteLibrary.Red);

        var bar = view.CardsBarParent = Group(inner, "Cards Bar", 14, 364, Width - 48, 44);
        view.CardsBarOutlineImage = Image(bar, "Outline", "PanelWhite", 0, 0, Width - 48, 44, sliced: true);
        view.CardsBarBackgroundImage = Image(bar, "Background", "PanelWhite", 3, 3, Width - 54, 38, sliced: true);
        view.CardsBarFillImage = Image(bar, "Fill", "Square", 3, 3, Width - 54, 38);
        view.CardsBarFillImage.Type = ImageType.Filled;
        view.CardsBarFillImage.FillMethod = FillMethod.Horizontal;
        view.CardsBarShineParent = Image(bar, "Shine", "Square", 3, 3, Width - 54, 12, new Color(1, 1, 1, 0.5f)).SceneObject;
        view.CardsBarArrowImage = Image(bar, "Arrow", "ArrowUpBlue", 4, 4, 36, 36);
        view.CardsText = Label(bar, "Cards", 28, 42, 0, Width - 96, 44, color: Color.White);
        view.CardsText.FontStyle = FontStyle.Bold;

        // The cards a chest just gave stand under the card, clear of its card bar.
        var received = view.ReceivedCardsParent = Group(o, "Received Cards", Width / 2 - 70, Height + ReceivedCardsGap, 140, ReceivedCardsHeight);
        view.CardsIncreaseText = Label(received, "Received Amount", 34, 0, 0, 140, 50, color: SpriteLibrary.Green);
        var badge = Image(o, "New Badge", "PanelWhite", Width - 96, -12, 100, 46, SpriteLibrary.Red, sliced: true);
        view.NewSuperWorkerBadgeParent = badge.SceneObject;
        view.NewBadgeLocalization = badge.SceneObject.AddComponent<SuperWorkerItemNewBadgeLocalizationView>();
        view.NewBadgeLocalization.Bind(Label(badge.SceneObject, "New Label", 28, 0, 0, 100, 46, color: Color.White));
        // The VIP's star stands inside the card, on the lower left corner of the avatar's square, clear of the name.
        view.VipBadge = Image(inner, "Vip Badge", "StarGold", 14, 70 + 200 - 56 - 4, 56, 56).SceneObject;
        // The tutorials' anchor is the avatar square's lower band: an arrow standing above it points down inside the card,
        // over the avatar, clear of the name at the top and of the neighbouring cards.
        view.TutorialParent = Group(o, "Tutorial Parent", 0, TutorialParentTop, Width, 280 - TutorialParentTop);

        // Locked: the "Locked" text stands where the bar would be; unlocked, the bar shows (when the level reaches 1).
        view.LockedToggler.ObjectsShownWhenTrue.Add(view.LockedText.SceneObject);
        return view;
    }

    public static SuperWorkerComingSoonItemView CreateComingSoon(Engine.Transform parent)
    {
        var rt = RectTransform.Create(ComingSoonName, parent.SceneObject);
        rt.Place(new(0, 1), new(Width, Height), default, new(0.5f, 0.5f));
        var o = rt.SceneObject;
        var view = o.AddComponent<SuperWorkerComingSoonItemView>();
        view.Frame = Image(o, "Frame", "PanelWhite", 0, 0, Width, Height, sliced: true);
        view.LegendaryFrame = Image(o, "Legendary Frame", "FrameGold", 0, 0, Width, Height, sliced: true);
        var inner = Image(o, "Inner", "PanelWhite", 10, 10, Width - 20, Height - 20, SpriteLibrary.Paper, sliced: true).SceneObject;
        view.NameBackgroundImage = Image(inner, "Name Background", "PanelWhite", 0, 0, Width - 20, 62, sliced: true);
        // Where a real card names its worker, the teaser says it is coming; the avatar is a mystery figure with a
        // question mark where the ability icon would stand, and an hourglass where the level and card bar would be.
        view.ComingSoonText = Label(inner, "Coming Soon", 32, 8, 4, Width - 36, 54, color: Color.White);
        view.ComingSoonText.FontStyle = FontStyle.Bold;
        o.AddComponent<ComingSoonLocalizationView>().ComingSoonText = view.ComingSoonText;
        view.AvatarBackgroundImage = Image(inner, "Avatar Background", "SquareCommon", 10, 70, Width - 40, 200);
        view.AvatarImage = Image(inner, "Avatar", "ComingSoonAvatar", (Width - 20) / 2 - 90, 80, 180, 180);
        view.MarkImage = Image(inner, "Mystery Mark", "ComingSoonMark", Width - 20 - 74, 76, 60, 60);
        view.NameplateImage = Image(inner, "Nameplate", "PanelWhite", 30, 276, Width - 80, 44, sliced: true);
        view.StarsText = Label(view.NameplateImage.SceneObject, "Stars", 30, 0, 0, Width - 80, 44);
        view.HourglassImage = Image(inner, "Hourglass", "ComingSoonHourglass", (Width - 20) / 2 - 34, 330, 68, 68);
        return view;
    }
}
