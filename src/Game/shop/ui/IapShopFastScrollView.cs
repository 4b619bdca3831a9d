/*
 * Links category buttons to the shop column through the shared ShopModel. Setup prepares one
 * paused animation per button; a tap sets the active section on the model, which IapShopView
 * listens to for scrolling, and restarts that animation. Button visibility is recomputed once at
 * set-up and after each layout change of the column. Buttons and collaborators must be assigned
 * before Setup.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Enums;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>
/// The row of category buttons over the in-app shop: a tap selects the button's category, which scrolls the shop to
/// it, and plays the button's grow-and-glow. A button shows only while its category does; the row shows only in the
/// in-app shop.
/// </summary>
public sealed class IapShopFastScrollView : AbstractView
{
    /// <summary>
    /// Keyed by category, so each button needs a category of its own: a second one with the same
    /// key would replace the first one's sequence.
    /// </summary>
    private readonly Dictionary<IapShopSection, Sequence> _tweens = new();

    public List<ShopCategoryScrollButton> ShopCategoryScrollButtons { get; } = [];
    public SceneObject? ShopFastScrollParent { get; set; }
    public RectTransform? IapShopContent { get; set; }
    public float FadeOutDuration { get; set; } = 0.25f;
    public float FadeInDuration { get; set; } = 0.1f;
    public float GrowScale { get; set; } = 1.25f;
    public ShopModel? ShopModel { get; set; }
    public ShopController? ShopController { get; set; }
    public IapShopView? IapShopView { get; set; }
    public FrameProvider? Frames { get; set; }

    public void OnFastScrollButtonClicked(ShopCategoryScrollButton categoryButton)
    {
        ArgumentNullException.ThrowIfNull(categoryButton);
        ShopModel?.SetActiveIapSection(categoryButton.Category);
        if (_tweens.TryGetValue(categoryButton.Category, out var tween)) tween.Restart();
    }

    protected override void Setup()
    {
        var model = ShopModel ?? throw new InvalidOperationException(SceneObject.Name + ": the fast-scroll row has no shop model.");
        foreach (var button in ShopCategoryScrollButtons)
        {
            var icon = button.Icon.Transform;
            // The resting scale is read once and is the target of the shrink. With the defaults,
            // an icon at scale 1 grows to 1.25 in 0.1 s and is back at 1 after 0.35 s.
            var scale = icon.LocalScale;
            var glow = button.ButtonImage;
            // Auto-kill is off so that a finished sequence can be restarted by the next tap, and
            // it starts paused so that nothing plays at set-up.
            var sequence = Tweens.Sequence()
                .Insert(0, icon.TweenScale(scale * GrowScale, FadeInDuration))
                .Insert(FadeInDuration, icon.TweenScale(scale, FadeOutDuration))
                .Insert(0, glow.TweenFade(1, FadeInDuration))
                .Insert(FadeInDuration, glow.TweenFade(0, FadeOutDuration))
                .SetAutoKill(false).Paused();
            _tweens[button.Category] = sequence;
            button.Button.OnClickAsObservable().Subscribe(_ => OnFastScrollButtonClicked(button)).AddTo(Disposer!);
        }
        // IapShopView replaces its LayoutChanged subject in its own Setup, so it must be set up
        // before this view, or this subscription would stay on the old subject.
        var layout = IapShopView?.LayoutChanged ?? Observable.Empty<Unit>();
        if (Frames != null) layout = layout.DelayFrame(1, Frames);
        layout.Subscribe(_ => UpdateButtons()).AddTo(Disposer!);
        // The subject does not replay earlier changes, so the first state is computed directly.
        UpdateButtons();
        model.ActiveShopType.Subscribe(type => ShopFastScrollParent?.SetActive(type == ShopType.IapShop)).AddTo(Disposer!);
    }

    /// <summary>
    /// Checks the target row and its direct parent by their own active flags, so a closed ancestor
    /// higher up does not hide the buttons. A button without a target, or whose target has no
    /// parent, is hidden.
    /// </summary>
    private void UpdateButtons()
    {
        foreach (var button in ShopCategoryScrollButtons)
            button.Button.SceneObject.SetActive(button.VisibilityTarget is { } target && target.ActiveSelf && target.Parent is { } p && p.ActiveSelf);
    }

    protected override void Localize() { }

    protected override void OnDispose()
    {
        // Rewinding before the kill returns icon and glow to their starting state, so an animation
        // cut off midway leaves no enlarged icon.
        foreach (var tween in _tweens.Values)
        {
            tween.Rewind();
            tween.Kill();
        }
        _tweens.Clear();
    }
}
