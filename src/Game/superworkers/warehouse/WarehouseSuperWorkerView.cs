using System.Numerics;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Workers.Roster;
using Engine;
using Engine.Animation;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Warehouse;

/// <summary>
/// The VIP super worker standing in the warehouse in place of its manager: shown once the manager tutorial is done,
/// while the worker is unlocked and the manager works (the manager's drawing shows exactly when it does not). It
/// waits, glows while the work-faster skill runs and works with a glow of particles while its ability runs; a tap
/// opens its upgrade panel.
/// </summary>
public sealed class WarehouseSuperWorkerView : AbstractView
{
    public const string ObjectName = "Warehouse Super Worker";

    /// <summary>The animations the figure plays; each member's name is the animation's.</summary>
    public enum SuperWorkerAnimation
    {
        Waiting = 0,
        WaitingAura = 1,
        Active = 2,
    }

    public SceneObject? SuperWorkerParent { get; set; }
    public SkeletonAnimator? SuperWorkerAnimator { get; set; }
    public SceneObject? VfxParticles { get; set; }
    public Button? SuperWorkerButton { get; set; }

    public IWorkerModel? WorkerModel { get; set; }
    public WorkerAbilityStateModel? WorkerAbilityStateModel { get; set; }
    /// <summary>The warehouse manager's drawing, hidden while the super worker stands in its place.</summary>
    public SceneObject? ManagerParent { get; set; }
    public ReadOnlyReactiveProperty<bool>? WorkFasterSkillActive { get; set; }
    public AbstractManagerModel? ManagerModel { get; set; }
    public ReadOnlyReactiveProperty<bool>? ManagerTutorialCompleted { get; set; }
    public IEventBus? EventBus { get; set; }
    public SuperWorkerUpgradeController? SuperWorkerUpgradeController { get; set; }
    public FrameProvider? FrameProvider { get; set; }

    public WarehouseSuperWorkerView.SuperWorkerAnimation ShownAnimation { get; private set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var worker = WorkerModel ?? throw new InvalidOperationException(ObjectName + " has no worker model.");
        var manager = ManagerModel ?? throw new InvalidOperationException(ObjectName + " has no manager model.");
        var tutorial = ManagerTutorialCompleted ?? new ReactiveProperty<bool>(true).AddTo(d);
        var workFaster = WorkFasterSkillActive ?? new ReactiveProperty<bool>(false).AddTo(d);
        var effect = WorkerAbilityStateModel?.IsEffectActive ?? new ReactiveProperty<bool>(false).AddTo(d);

        UpdateVisibility(worker, manager, tutorial);
        var changes = Observable.Merge(worker.IsUnlocked.AsUnitObservable(), manager.ManagerActive.AsUnitObservable(), tutorial.AsUnitObservable());
        // One frame later, so the manager's own view has drawn its state first and this one has the last word.
        (FrameProvider == null ? changes : changes.DelayFrame(1, FrameProvider))
            .Subscribe(_ => UpdateVisibility(worker, manager, tutorial)).AddTo(d);
        workFaster.AsUnitObservable().Merge(effect.AsUnitObservable()).Subscribe(_ => UpdateAnimation(effect.CurrentValue, workFaster.CurrentValue)).AddTo(d);
        SuperWorkerButton?.OnClickAsObservable().Subscribe(_ => OnSuperWorkerClicked(worker)).AddTo(d);
    }

    private void UpdateVisibility(IWorkerModel worker, AbstractManagerModel manager, ReadOnlyReactiveProperty<bool> tutorial)
    {
        if (!tutorial.CurrentValue)
        {
            SuperWorkerParent?.SetActive(false);
            return;
        }
        var shown = worker.IsUnlocked.CurrentValue && manager.ManagerActive.CurrentValue;
        SuperWorkerParent?.SetActive(shown);
        ManagerParent?.SetActive(!shown);
    }

    private void UpdateAnimation(bool effectActive, bool workFasterActive)
    {
        VfxParticles?.SetActive(effectActive);
        ShownAnimation = effectActive ? WarehouseSuperWorkerView.SuperWorkerAnimation.Active : workFasterActive ? WarehouseSuperWorkerView.SuperWorkerAnimation.WaitingAura : WarehouseSuperWorkerView.SuperWorkerAnimation.Waiting;
        var name = ShownAnimation.ToString();
        if (SuperWorkerAnimator is { Data: not null } animator && animator.CurrentEntry?.Animation.Name != name) animator.SetAnimation(0, name, true);
    }

    private void OnSuperWorkerClicked(IWorkerModel worker)
    {
        EventBus?.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
        SuperWorkerUpgradeController?.OpenForSuperWorker(worker.WorkerId.CurrentValue);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }

    /// <summary>
    /// The view's objects under <paramref name="parent"/> at <paramref name="position"/> (the manager's place): a tap
    /// area, the figure on the skeleton stand-in in the worker's skin and overalls, and the glow of its working ability.
    /// </summary>
    public static WarehouseSuperWorkerView Create(SceneObject parent, Vector2 position, Vector2 size, string skin, Color overalls)
    {
        var root = RectTransform.Create(ObjectName, parent).Place(new Vector2(0.5f, 0.5f), size, position);
        var view = root.SceneObject.AddComponent<WarehouseSuperWorkerView>();
        var figureParent = RectTransform.Create("Super Worker", root.SceneObject).Stretch().SceneObject;
        view.SuperWorkerParent = figureParent;
        var vfx = UiBuilder.CreateImage(figureParent, "Ability Particles", size * 1.3f, Engine.Rendering.SpriteLibrary.Gold.WithAlpha(0.45f), "CircleGold");
        vfx.RaycastTarget = false;
        view.VfxParticles = vfx.SceneObject;
        var hit = UiBuilder.CreateImage(figureParent, "Tap Area", size, new Color(1, 1, 1, 0.01f));
        view.SuperWorkerButton = hit.SceneObject.AddComponent<Button>();
        view.SuperWorkerButton.TargetGraphic = hit;
        // The skeleton keeps the figure's time and pose; the floor's canvas draws it through the figure graphic.
        var figure = RectTransform.Create("Figure", figureParent).Stretch().SceneObject;
        var graphic = figure.AddComponent<TransporterFigureGraphic>();
        graphic.Overalls = overalls;
        var animator = figure.AddComponent<SkeletonAnimator>();
        animator.Data = new SkeletonData(ObjectName, Enum.GetNames<WarehouseSuperWorkerView.SuperWorkerAnimation>().Select(n => new SkeletonAnimationData(n, 1f)), [skin]);
        animator.SetSkin(skin);
        animator.Color = Color.Clear;
        graphic.Animator = animator;
        view.SuperWorkerAnimator = animator;
        return view;
    }
}
