/*
 * Lays out the whole panel in code and returns its views unbound: no model is assigned and no view
 * initialized here, which is left to the factory. The sections are stacked down a fixed-size card
 * by explicit offsets, so changing the card size or a section's height means checking the ones
 * below it. Controls that replace each other occupy the same area, and MaxLevelView or the count
 * view shows one of them at a time. The root is returned inactive.
 */
using System.Numerics;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.LevelViews;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Transport.LevelUp;

/// <summary>
/// Builds the warehouse's or the market's level-up panel on a canvas of its own over the floor and the HUD: the
/// header with the transporter's portrait and a close button, the multi-level-up controls (steps 1, 10, 50 and max)
/// or, at the maximum level, the max-level text, the big-upgrade progress bar, the transporter count and the
/// bottleneck gauge. The parts are reached through the returned view's properties.
/// </summary>
public static class TransporterLevelUpTemplate
{
    public const int SortingOrder = 100;
    public static readonly Vector2 CardSize = new(1000, 1180);
    public const int MaxTransporterIcons = 10;
    public static readonly IReadOnlyList<int> Steps = [1, 10, 50, 0];

    public static TransporterLevelUpParts Create(SceneObject parent, string name)
    {
        var root = RectTransform.Create(name, parent).Stretch();
        var canvas = root.SceneObject.AddComponent<Canvas>();
        // Needed for SortingOrder to count on a canvas nested under another one; otherwise the
        // panel would be sorted along with its parent.
        canvas.OverrideSorting = true;
        canvas.SortingOrder = SortingOrder;
        var card = UiBuilder.CreateImage(root.SceneObject, "Card", CardSize, SpriteLibrary.Paper, "PanelWhite");
        card.Type = ImageType.Sliced;
        var c = card.SceneObject;
        // The view sits on the root and not on the card, so destroying the view's object removes
        // the canvas and everything under it.
        var view = root.SceneObject.AddComponent<TransporterLevelUpView>();

        // Header.
        var avatarBack = UiBuilder.CreateImage(c, "Avatar Background", new(120, 120), new Color(0.9f, 0.9f, 0.92f), "CircleWhite");
        LevelUpInfoTemplate.Place(avatarBack.RectTransform, 30, 24, 120, 120);
        // Decorative images are taken out of raycasts so that they do not catch pointer input.
        avatarBack.RaycastTarget = false;
        var avatar = UiBuilder.CreateImage(avatarBack.SceneObject, "Avatar", new(90, 90), Color.White, "worker");
        avatar.RaycastTarget = false;
        view.Avatar = avatar;
        view.AvatarBackground = avatarBack;
        view.Title = LevelUpInfoTemplate.Label(c, "Title", 44, 170, 44, 700, 80, SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        view.Title.FontStyle = FontStyle.Bold;
        var close = UiBuilder.CreateButton(c, "Close Button", "", new(80, 80), "close", 1);
        // At a width of 1000 the button starts at 890 and ends at 970, leaving the same margin of
        // 30 as the avatar has on the left.
        LevelUpInfoTemplate.Place(close.GetComponent<RectTransform>()!, CardSize.X - 110, 30, 80, 80);
        view.CloseButton = close;

        // Buying controls, replaced by the max-level text at the maximum.
        var buying = RectTransform.Create("Buying", c);
        LevelUpInfoTemplate.Place(buying, 20, 170, MultiLevelUpTemplate.Width, MultiLevelUpTemplate.Height);
        var multi = MultiLevelUpTemplate.Create(buying.SceneObject, Steps, usesSharedSliderValue: true);
        var atMax = LevelUpInfoTemplate.Label(c, "At Max Level", 40, 20, 190, MultiLevelUpTemplate.Width, 120, SpriteLibrary.Green);
        atMax.FontStyle = FontStyle.Bold;
        view.MaxLevelButtonText = atMax;
        var maxLevel = c.AddComponent<MaxLevelView>();
        // The two lists are opposites: what is in the first gives way at the maximum level to what
        // is in the second. The buying controls and the label overlap on the card, so both must be
        // listed or they would be drawn over each other.
        maxLevel.ObjectsHiddenAtMaxLevel = [buying.SceneObject];
        maxLevel.ObjectsShownAtMaxLevel = [atMax.SceneObject];

        var progress = LevelUpInfoTemplate.CreateProgressBar(c, 40, 380, CardSize.X - 80);
        var progressAtMax = LevelUpInfoTemplate.Label(c, "Progress At Max Level", 30, 40, 420, CardSize.X - 80, 40, SpriteLibrary.Ink);
        // On the panel's object, so the panel's own initialization writes the texts even where the bar is not set up.
        root.SceneObject.AddComponent<BigRewardLocalizationView>().Bind(progress.NextBoostText!, progressAtMax);
        // The progress bar joins the same lists. The factory takes this very object off again for
        // a building without rewards, so it must be the bar's own scene object that is added.
        maxLevel.ObjectsHiddenAtMaxLevel.Add(progress.SceneObject);
        maxLevel.ObjectsShownAtMaxLevel.Add(progressAtMax.SceneObject);

        // Transporter count.
        var countRoot = RectTransform.Create("Transporter Count", c);
        LevelUpInfoTemplate.Place(countRoot, 40, 520, CardSize.X - 80, 170);
        var count = countRoot.SceneObject.AddComponent<TransporterCountView>();
        count.Title = LevelUpInfoTemplate.Label(countRoot.SceneObject, "Title", 30, 0, 0, 500, 40, SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        count.Title.FontStyle = FontStyle.Bold;
        // This text and the one below share one rectangle, 420 to 920, which ends at the row's
        // right edge; UpdateNext activates exactly one of them.
        count.NextTransporterText = LevelUpInfoTemplate.Label(countRoot.SceneObject, "Next Transporter", 28, 420, 0, CardSize.X - 500, 40,
            SpriteLibrary.Ink, TextAnchor.MiddleRight);
        count.MaxLevelText = LevelUpInfoTemplate.Label(countRoot.SceneObject, "All Transporters", 28, 420, 0, CardSize.X - 500, 40,
            SpriteLibrary.Green, TextAnchor.MiddleRight);
        // Ten icons take 10 × 76 + 9 × 10 = 850 of the row's 920. An eleventh would need 936 and
        // run over, so a higher MaxTransporterIcons needs smaller icons or gaps.
        const float icon = 76, gap = 10;
        for (var i = 0; i < MaxTransporterIcons; i++)
        {
            var image = UiBuilder.CreateImage(countRoot.SceneObject, "Transporter " + (i + 1), new(icon, icon), Color.White, "circle");
            LevelUpInfoTemplate.Place(image.RectTransform, i * (icon + gap), 60, icon, icon);
            image.RaycastTarget = false;
            // Added from left to right, because the count view fills the icons by their index in
            // this list.
            count.TransporterIcons.Add(image);
        }

        // Bottleneck gauge.
        var gaugeRoot = RectTransform.Create("Bottleneck", c);
        // The last section runs from 720 to 1140, which leaves 40 free at the bottom of the 1180
        // high card.
        LevelUpInfoTemplate.Place(gaugeRoot, 40, 720, CardSize.X - 80, 420);
        var g = gaugeRoot.SceneObject;
        var bottleneck = g.AddComponent<TransporterBottleneckView>();
        bottleneck.Title = LevelUpInfoTemplate.Label(g, "Title", 30, 0, 0, CardSize.X - 80, 40, SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        bottleneck.Title.FontStyle = FontStyle.Bold;
        var gauge = UiBuilder.CreateSlider(g, "Gauge", new(CardSize.X - 80, 60), SpriteLibrary.Blue);
        LevelUpInfoTemplate.Place(gauge.GetComponent<RectTransform>()!, 0, 56, CardSize.X - 80, 60);
        // The slider only displays a value: the player cannot drag it, and the bottleneck view
        // moves it.
        gauge.Interactable = false;
        bottleneck.Gauge = gauge;
        bottleneck.HandleBackground = gauge.HandleRect!.GetComponent<Image>();
        bottleneck.StateText = LevelUpInfoTemplate.Label(g, "State", 30, 0, 130, CardSize.X - 80, 44, SpriteLibrary.Red);
        // Half of 920 is 460, so demand takes the left column from 0 and supply the right one from
        // 460.
        var half = (CardSize.X - 80) / 2;
        bottleneck.DemandTitle = LevelUpInfoTemplate.Label(g, "Demand Title", 28, 0, 200, half, 40, SpriteLibrary.Ink);
        bottleneck.DemandValue = LevelUpInfoTemplate.Label(g, "Demand", 30, 0, 244, half, 90, SpriteLibrary.Ink);
        bottleneck.SupplyTitle = LevelUpInfoTemplate.Label(g, "Supply Title", 28, half, 200, half, 40, SpriteLibrary.Ink);
        bottleneck.SupplyValue = LevelUpInfoTemplate.Label(g, "Supply", 30, half, 244, half, 90, SpriteLibrary.Ink);
        // Starts at 340, just under the value labels that end at 334, and ends at 416 within the
        // section's 420.
        bottleneck.WalkNote = LevelUpInfoTemplate.Label(g, "Walk Note", 26, 0, 340, CardSize.X - 80, 76, SpriteLibrary.Ink);

        // The panel stays hidden until its visibility, which the factory attaches to this root,
        // turns it on.
        root.SceneObject.SetActive(false);
        return new TransporterLevelUpParts(view, multi, count, progress, maxLevel, bottleneck);
    }
}

/// <summary>The parts of one transporter level-up panel.</summary>
public sealed record TransporterLevelUpParts(TransporterLevelUpView View, MultiLevelUpView MultiLevelUp, TransporterCountView Count,
    LevelUpBoostProgressbarView ProgressBar, MaxLevelView MaxLevel, TransporterBottleneckView Bottleneck);
