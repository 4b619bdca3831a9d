using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Entities.Prestige.Trophies.Offers;
using _Scripts.Entities.Ui.Components;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;
using Color = Engine.Color;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// Builds the trophy room's offer cards in the row at the head of the trophy list: the offer of the first trophy on
/// sale not owned yet and the barrier trophy's offer, each a container that shows while its offer can be bought.
/// </summary>
public sealed class TrophyOffersFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    // The two offer cards share the row at the head of the trophy list: the trophy offer on the left, the barrier's on the right.
    private static readonly Vector2 OfferCardSize = new(300, 120);
    private const float OfferCardX = 160;

    protected override void SetupViewPools() { }

    /// <summary>
    /// The trophy offer container above the unlock button, holding the running trophy offer of <paramref name="offer"/>:
    /// its trophy with its title, shown while the offer can be bought once the first trophy was levelled; a tap opens the
    /// pop-up that sells it. Without an offer (a room built without the feature that sells them) it holds the first trophy
    /// on sale that is not owned, shown while the store sells, and none when every offered trophy is owned.
    /// </summary>
    public PrestigeOfferContainerView? SetupPrestigeOfferContainer(SceneObject parent, TrophiesBundle bundle, TutorialSavegame upgradeFirstTrophy,
        ReadOnlyReactiveProperty<bool> isIapAvailable, TrophyRoomOfferChoice? offer = null)
    {
        var offered = offer?.Trophy ?? IapUtil.TrophyOffers.Select(o => o.Trophy).Where(t => t != Trophy.BarrierTimeReduction)
            .FirstOrDefault(t => !bundle.TrophyOwnershipModels[t].IsPurchased.CurrentValue);
        if (offered == default) return null;
        var card = Img(parent, PrestigeSceneFactory.OfferContainerName, OfferCardSize, Vector2.Zero, "panel", SpriteLibrary.Gold);
        card.Type = ImageType.Sliced;
        card.RectTransform.Place(new(0.5f, 0.5f), OfferCardSize, new(-OfferCardX, 0));
        if (offer != null)
        {
            var button = card.SceneObject.AddComponent<Button>();
            card.RaycastTarget = true;
            button.TargetGraphic = card;
            button.OnClickAsObservable().Subscribe(_ => offer.OfferPanel.Open()).AddTo(SceneDisposer);
        }
        var root = RectTransform.Create("Offer Root", card.SceneObject).Stretch().SceneObject;
        Img(root, "Icon", new(70, 70), new(-105, 0), "trophy", Color.White).RaycastTarget = false;
        var title = Label(root, "Title", new(200, 100), new(40, 0), 30, SpriteLibrary.Ink);
        title.RaycastTarget = false;
        var view = card.SceneObject.AddComponent<PrestigeOfferContainerView>();
        view.Trophy = offered;
        view.OfferRoot = root;
        view.TrophyOwnershipModels = bundle.TrophyOwnershipModels;
        view.UpgradeFirstTrophyTutorial = upgradeFirstTrophy;
        view.IsIapAvailable = offer == null ? isIapAvailable
            : isIapAvailable.CombineLatest(offer.IsAvailable, (store, running) => store && running).ToReadOnlyReactiveProperty(false).AddTo(SceneDisposer);
        view.CanOnlyHide = true;
        view.EventBus = EventBus;
        view.Initialize(SceneDisposer);
        ViewLanguage.Changes.Subscribe(_ => title.Value = LocalizationService.TrophyTitle(offered)).AddTo(SceneDisposer);
        return view;
    }

    /// <summary>
    /// The barrier trophy offer's container beside the other offer: the barrier-time trophy with its title, shown while
    /// the offer is available (a barrier unlocking, online, neither offer nor trophy owned) once the first trophy was
    /// levelled; a tap opens <paramref name="offerPanel"/>, which sells it. Once hidden it stays hidden for the visit.
    /// </summary>
    public PrestigeOfferContainerView SetupPrestigeBarrierOfferContainer(SceneObject parent, TrophiesBundle bundle, TutorialSavegame upgradeFirstTrophy,
        ReadOnlyReactiveProperty<bool> isAvailable, IVisibleController offerPanel)
    {
        var card = Img(parent, PrestigeSceneFactory.BarrierOfferContainerName, OfferCardSize, Vector2.Zero, "panel", SpriteLibrary.Gold);
        card.Type = ImageType.Sliced;
        card.RectTransform.Place(new(0.5f, 0.5f), OfferCardSize, new(OfferCardX, 0));
        var button = card.SceneObject.AddComponent<Button>();
        card.RaycastTarget = true;
        button.TargetGraphic = card;
        button.OnClickAsObservable().Subscribe(_ => offerPanel.Open()).AddTo(SceneDisposer);
        var root = RectTransform.Create("Offer Root", card.SceneObject).Stretch().SceneObject;
        Img(root, "Icon", new(70, 70), new(-105, 0), "trophy", Color.White).RaycastTarget = false;
        var title = Label(root, "Title", new(200, 100), new(40, 0), 30, SpriteLibrary.Ink);
        title.RaycastTarget = false;
        var view = card.SceneObject.AddComponent<PrestigeOfferContainerView>();
        view.Trophy = Trophy.BarrierTimeReduction;
        view.OfferRoot = root;
        view.TrophyOwnershipModels = bundle.TrophyOwnershipModels;
        view.UpgradeFirstTrophyTutorial = upgradeFirstTrophy;
        view.IsIapAvailable = isAvailable;
        view.CanOnlyHide = true;
        view.EventBus = EventBus;
        view.Initialize(SceneDisposer);
        ViewLanguage.Changes.Subscribe(_ => title.Value = LocalizationService.TrophyTitle(Trophy.BarrierTimeReduction)).AddTo(SceneDisposer);
        return view;
    }

    private static Image Img(SceneObject parent, string name, Vector2 size, Vector2 position, string? sprite, Color color) =>
        CentredWidgets.Image(parent, name, size, position, sprite, color);

    private static Text Label(SceneObject parent, string name, Vector2 size, Vector2 position, float fontSize, Color color) =>
        CentredWidgets.Label(parent, name, size, position, fontSize, color, TextAnchor.MiddleCenter);
}
