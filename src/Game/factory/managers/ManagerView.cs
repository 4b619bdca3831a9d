using _Scripts.Core.Mvc;
using Engine;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Managers;

/// <summary>
/// The manager's place on a building: the figure, faint while nobody is hired and full once the manager works; the
/// figure opens the hire panel while the manager is not active; the building's own hire button shows until the manager
/// is hired and can be pressed while the cash covers the price. Animated figures wait, with an aura while the
/// work-faster skill runs.
/// </summary>
public sealed class ManagerView : AbstractView
{
    public const string WaitingAnimation = "Waiting";
    public const string WaitingAuraAnimation = "WaitingAura";

    /// <summary>The figure; its colour fades while no manager works.</summary>
    public Image? Figure { get; set; }
    public Color FigureColor { get; set; } = Color.White;

    /// <summary>The manager's portrait, drawn in the figure's place in full colour while a manager works; the figure's own picture (a faded disc) while none does.</summary>
    public Sprite? HiredPicture { get; set; }

    private Sprite? _vacantPicture;
    private bool _vacantPictureRead;

    /// <summary>Opens the hire panel; pressable while the manager is not active.</summary>
    public Button? OpenManagerPanel { get; set; }

    /// <summary>Hires at once from the building; hidden once the manager works.</summary>
    public Button? HireButton { get; set; }
    public IReadOnlyList<SkeletonAnimator> FigureAnimators { get; set; } = [];
    public IReadOnlyList<SceneObject> ShownWhenManagerPurchased { get; set; } = [];

    public AbstractManagerModel? ManagerModel { get; set; }
    public ManagerController? ManagerController { get; set; }

    /// <summary>Whether the work-faster skill's activation runs; none keeps the figure in its plain waiting.</summary>
    public ReadOnlyReactiveProperty<bool>? WorkFasterActive { get; set; }

    /// <summary>Shown when a hire is pressed that the cash does not cover.</summary>
    public Action? NotEnoughCash { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var manager = ManagerModel ?? throw new InvalidOperationException(Name + " has no manager");
        var workFaster = WorkFasterActive ?? new ReactiveProperty<bool>(false).AddTo(d);
        manager.ManagerActive.Subscribe(active =>
        {
            if (OpenManagerPanel != null) OpenManagerPanel.Interactable = !active;
            if (HireButton != null) HireButton.SceneObject.SetActive(!active);
            foreach (var o in ShownWhenManagerPurchased) o.SetActive(active);
        }).AddTo(d);
        manager.ManagerActive.CombineLatest(workFaster, (active, aura) => (active, aura)).Subscribe(s => UpdateFigure(s.active, s.aura)).AddTo(d);
        if (HireButton == null) return;
        HireButton.OnClickAsObservable().Subscribe(_ => ManagerController?.BuyManager()).AddTo(d);
        HireButton.NotInteractableClick.Subscribe(_ =>
        {
            if (!manager.ManagerActive.CurrentValue) NotEnoughCash?.Invoke();
        }).AddTo(d);
        manager.CanBuyManager.CombineLatest(manager.ManagerActive, (can, active) => can && !active)
            .Subscribe(on => HireButton.Interactable = on).AddTo(d);
    }

    private void UpdateFigure(bool active, bool aura)
    {
        if (Figure != null)
        {
            if (!_vacantPictureRead)
            {
                _vacantPicture = Figure.Sprite;
                _vacantPictureRead = true;
            }
            var portrait = active && HiredPicture != null;
            Figure.Sprite = portrait ? HiredPicture : _vacantPicture;
            Figure.Color = portrait ? Color.White : active ? FigureColor : FigureColor.WithAlpha(0.25f);
        }
        foreach (var animator in FigureAnimators)
        {
            animator.SceneObject.SetActive(active);
            if (!active) continue;
            var wanted = aura ? WaitingAuraAnimation : WaitingAnimation;
            if (animator.CurrentEntry?.Animation.Name != wanted) animator.SetAnimation(0, wanted, true);
        }
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
