using System.Numerics;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine;
using Engine.Tweening;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Offers;

/// <summary>
/// Holds a trophy offer. It shows only while the store can sell, the upgrade-first-trophy tutorial is done and the
/// offered trophy is not owned: it hides when the store stops selling or the trophy is bought, and with
/// <see cref="CanOnlyHide"/> it never shows again by itself once hidden. Given the scene's event bus, the offer grows
/// in once the scene announces that it is built: <see cref="AppearDelaySeconds"/> later, so the player sees the room
/// first.
/// </summary>
public sealed class PrestigeOfferContainerView : AbstractView
{
    public Trophy Trophy { get; set; }
    public SceneObject? OfferRoot { get; set; }
    public IReadOnlyDictionary<Trophy, OwnershipModel>? TrophyOwnershipModels { get; set; }
    public TutorialSavegame? UpgradeFirstTrophyTutorial { get; set; }
    public ReadOnlyReactiveProperty<bool>? IsIapAvailable { get; set; }
    public bool CanOnlyHide { get; set; }
    public IEventBus? EventBus { get; set; }

    public const float AppearDelaySeconds = 0.25f;
    public const float AppearSeconds = 0.3f;

    /// <summary>Where the appearing starts: next to nothing, not nothing, because the engine draws a text of zero size at its full size.</summary>
    public const float StartScale = 0.001f;

    private Sequence? _appear;

    public bool IsShown => SceneObject.ActiveSelf;

    public bool ShouldShowOffer =>
        IsIapAvailable?.CurrentValue == true
        && UpgradeFirstTrophyTutorial?.TutorialState.Value == TutorialState.AfterTutorial
        && TrophyOwnershipModels?.GetValueOrDefault(Trophy)?.IsPurchased.CurrentValue != true;

    protected override void Setup()
    {
        var d = Disposer!;
        var available = IsIapAvailable ?? throw new InvalidOperationException(SceneObject.Name + ": no store availability.");
        SceneObject.SetActive(ShouldShowOffer);
        available.Skip(1).Subscribe(can =>
        {
            if (!can) SceneObject.SetActive(false);
            else if (!CanOnlyHide) SceneObject.SetActive(ShouldShowOffer);
        }).AddTo(d);
        if (TrophyOwnershipModels?.GetValueOrDefault(Trophy) is { } owned)
            owned.IsPurchased.Where(o => o).Subscribe(_ => SceneObject.SetActive(false)).AddTo(d);
        if (EventBus == null) return;
        Transform.LocalScale = new Vector3(StartScale, StartScale, 1);
        EventBus.Receive<PrestigeSceneInitializedEvent>().Take(1).Subscribe(_ => Appear()).AddTo(d);
    }

    private void Appear()
    {
        _appear?.Kill();
        _appear = Tweens.Sequence().AppendInterval(AppearDelaySeconds).Append(Transform.TweenScale(1f, AppearSeconds).SetEase(Ease.OutBack));
    }

    protected override void Localize() { }

    protected override void OnDispose()
    {
        _appear?.Kill();
        _appear = null;
        Transform.LocalScale = Vector3.One;
    }
}
