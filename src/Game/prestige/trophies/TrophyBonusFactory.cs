/*
 * Assembles the trophy strip of a level-up panel from scene objects and wires its views.
 * SetupTrophyBonusView narrows the card's title, builds the background with label and button, then
 * adds one TrophyBonusItemView per trophy and finally initializes the strip's own view. Views get
 * their properties before Initialize, because their Setup reads them to subscribe. The passed
 * disposer governs the lifetime: it is given to each view, and disposing it also destroys the
 * strip.
 */
using System.Numerics;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Tutorials;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// Builds a trophy bonus strip into the header of a level-up panel's card, between its title and its close button:
/// the strip's title over one icon per listed trophy (in the list's order), each on its rarity's colour with a lock
/// while not owned. The panel's title is narrowed to end before the strip.
/// </summary>
public static class TrophyBonusFactory
{
    public const string StripName = "Trophy Bonus";
    /// <summary>
    /// Three icons take 3 * 60 + 2 * 12 = 204 of the 250 width; four would take 276 and reach past
    /// the strip, so a longer list needs other sizes here.
    /// </summary>
    public const float Width = 250, Height = 116, Left = 628, Top = 26, TitleHeight = 34, Icon = 60, Gap = 12;

    /// <summary>The width the card's title keeps, so it ends before the strip.</summary>
    public const float TitleWidth = Left - 170 - 12;

    public static TrophyBonusView SetupTrophyBonusView(SceneObject card, IReadOnlyList<Trophy> trophies, TrophiesBundle set, SceneManagementFacade? facade,
        ITutorialModel? unlockPrestige, PopUpBannerController? banner, CompositeDisposable disposer)
    {
        // Min only ever narrows: a title wider than 628 - 170 - 12 = 446 is cut to that, a
        // narrower one keeps its width, and a card without a "Title" child is left as it is.
        if (card.Children.FirstOrDefault(c => c.Name == "Title")?.GetComponent<RectTransform>() is { } title)
            title.SizeDelta = title.SizeDelta with { X = Math.Min(title.SizeDelta.X, TitleWidth) };
        var back = UiBuilder.CreateImage(card, StripName, new Vector2(Width, Height), new Color(0.9f, 0.91f, 0.94f), "panel");
        back.Type = ImageType.Sliced;
        back.RectTransform.Place(new Vector2(0, 1), new Vector2(Width, Height), new Vector2(Left, -Top), new Vector2(0, 1));
        var root = back.SceneObject;
        var view = root.AddComponent<TrophyBonusView>();
        var label = UiBuilder.CreateText(root, "Title", "", 24, new Vector2(Width - 12, TitleHeight), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        label.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(Width - 12, TitleHeight), new Vector2(0, -4), new Vector2(0.5f, 1));
        // Label and icons take no raycasts, which leaves the background, the button's target
        // graphic, to receive the tap.
        label.RaycastTarget = false;
        view.Title = label;
        var hitbox = root.AddComponent<Button>();
        hitbox.TargetGraphic = back;
        view.Hitbox = hitbox;
        view.SceneManagementFacade = facade;
        view.UnlockPrestigeTutorial = unlockPrestige;
        view.Banner = banner;

        // Max keeps an empty list from counting a gap of -1, so its row is 0 wide.
        var row = trophies.Count * Icon + Math.Max(0, trophies.Count - 1) * Gap;
        for (var i = 0; i < trophies.Count; i++)
        {
            var trophy = trophies[i];
            // Centres the row on the strip's middle: with three icons the row is 204, so x is -102
            // + 30 = -72 for the first, then 0 and 72.
            var x = -row / 2 + Icon / 2 + i * (Icon + Gap);
            // The set must hold a model and an ownership for each listed trophy, since both are
            // looked up by indexer.
            var rarity = UiBuilder.CreateImage(root, "Trophy " + trophy, new Vector2(Icon, Icon), PrestigeSceneFactory.RarityColor(set.TrophyModels[trophy].TrophyRarity), "circle");
            rarity.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(Icon, Icon), new Vector2(x, 10), new Vector2(0.5f, 0));
            rarity.RaycastTarget = false;
            var icon = UiBuilder.CreateImage(rarity.SceneObject, "Icon", new Vector2(Icon - 16, Icon - 16), Color.White, "trophy");
            icon.RaycastTarget = false;
            var lockIcon = UiBuilder.CreateImage(rarity.SceneObject, "Locked", new Vector2(32, 32), Color.White, "lock");
            lockIcon.RectTransform.Place(new Vector2(1, 0), new Vector2(32, 32), new Vector2(6, -6), new Vector2(1, 0));
            lockIcon.RaycastTarget = false;
            var item = rarity.SceneObject.AddComponent<TrophyBonusItemView>();
            item.Trophy = trophy;
            item.TrophyImage = icon;
            item.Background = rarity;
            // Remembers the rarity's colour before the item view starts, because that view paints
            // the same image grey while the trophy is locked and needs the colour to restore it.
            item.RarityColor = rarity.Color;
            item.ShowWhenLocked = lockIcon.SceneObject;
            item.Ownership = set.TrophyOwnershipModels[trophy];
            // Comes after the assignments above, as the item's Setup throws when Ownership is
            // missing.
            item.Initialize(disposer);
        }
        view.Initialize(disposer);
        // The strip may already be gone, for example destroyed along with its card, so it is
        // destroyed only if it still exists.
        Disposable.Create(() => { if (!root.IsDestroyed) SceneObject.Destroy(root); }).AddTo(disposer);
        return view;
    }
}
