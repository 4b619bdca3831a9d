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

    /// <summary>The pop: it grows past its size, then settles back.</summary>
    public const float PopScale = 1.1f;
    public const float GrowSeconds = 0.2f;
    public const float SettleSeconds = 0.1f;

    /// <summary>Where the appearing starts: next to nothing, not nothing, because the engine draws a text of zero size at its full size.</summary>
    public const float StartScale = 0.01f;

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
        EventBus.Receive<PrestigeSceneInitializedEvent>().Subscribe(_ => Appear()).AddTo(d);
    }

    /// <summary>After the delay: shows the offer exactly when it should be shown and, when shown and not popping yet, pops it in.</summary>
    private void Appear()
    {
        _appear?.Kill();
        _appear = Tweens.Sequence().AppendInterval(AppearDelaySeconds).AppendCallback(StartAnimation);
    }

    private Sequence? _pop;

    private void StartAnimation()
    {
        SceneObject.SetActive(ShouldShowOffer);
        if (!ShouldShowOffer || _pop is { IsActive: true }) return;
        Transform.LocalScale = new Vector3(StartScale, StartScale, 1);
        _pop = Tweens.Sequence().Append(Transform.TweenScale(PopScale, GrowSeconds)).Append(Transform.TweenScale(1f, SettleSeconds));
    }

    protected override void Localize() { }

    protected override void OnDispose()
    {
        _appear?.Kill();
        _appear = null;
        _pop?.Kill();
        _pop = null;
        Transform.LocalScale = Vector3.One;
    }
}
