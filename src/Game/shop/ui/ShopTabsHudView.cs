/*
 * Runs the shop panel's two tabs as a view on the shop model's active shop type. A tap does not
 * redraw anything itself: it goes through the controller to the model, and the view redraws when
 * the model reports the write. Changes made elsewhere, such as opening the shop at a section,
 * therefore take the same path. Model and config have to be assigned before Setup runs, while the
 * buttons, images and labels may be missing and are then skipped.
 */
using System.Numerics;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>
/// The two tabs at the top of the shop panel. A tap punches the tab and selects its shop; a later change of the
/// shop plays the panel sound and brings the active tab in front of the tab bar (the inactive one behind it), with
/// the bar's sprite and colour of that shop.
/// </summary>
public sealed class ShopTabsHudView : AbstractView
{
    /// <summary>
    /// Built once in Setup and replayed on each tap; stays null when its button is missing.
    /// </summary>
    private PunchTweener? _iapPunch;
    private PunchTweener? _eventPunch;

    public Button? IapShopButton { get; set; }
    public Button? EventShopButton { get; set; }
    /// <summary>
    /// The tab's outer object: it is the one reordered among its siblings, its first child carries
    /// the tinted image, and its active flag decides whether the title shows.
    /// </summary>
    public Engine.Transform? IapShopButtonParent { get; set; }
    public Engine.Transform? EventShopButtonParent { get; set; }
    public Image? HudBackground { get; set; }
    /// <summary>
    /// Takes the shop's background colour, while HudBackground takes its sprite. It is also the
    /// layer that separates the active tab from the inactive one.
    /// </summary>
    public Image? HudBackgroundExtended { get; set; }
    public Text? IapShopLabel { get; set; }
    public Text? EventShopLabel { get; set; }

    /// <summary>The shop's title in the tab bar, shown while neither tab is (before the event shop's tabs are unlocked).</summary>
    public Text? TitleText { get; set; }
    public Image? IapShopIcon { get; set; }
    public Image? EventShopIcon { get; set; }
    public ShopController? ShopController { get; set; }
    public ShopConfig? ShopConfig { get; set; }
    public ShopModel? ShopModel { get; set; }
    public IEventBus? EventBus { get; set; }

    protected override void Setup()
    {
        var model = ShopModel ?? throw new InvalidOperationException(SceneObject.Name + ": the shop tabs have no shop model.");
        var config = ShopConfig ?? throw new InvalidOperationException(SceneObject.Name + ": the shop tabs have no config.");
        // Zero in z keeps the punch to width and height.
        var punch = new Vector3(config.TabPunchScale, config.TabPunchScale, 0);
        // Without auto-kill the tween outlasts its first run, so later taps can restart it;
        // paused, it does not play when the panel is set up.
        if (IapShopButton != null) _iapPunch = IapShopButton.Transform.TweenPunchScale(punch, config.TabPunchDurationSeconds, config.TabPunchVibration).SetAutoKill(false).Paused();
        if (EventShopButton != null) _eventPunch = EventShopButton.Transform.TweenPunchScale(punch, config.TabPunchDurationSeconds, config.TabPunchVibration).SetAutoKill(false).Paused();
        IapShopButton?.OnClickAsObservable().Subscribe(_ =>
        {
            _iapPunch?.Restart();
            // The model reports each write, even of the same value, so tapping the tab that is
            // already active also plays the sound and reapplies its look.
            ShopController?.SetShopActive(ShopType.IapShop);
        }).AddTo(Disposer!);
        EventShopButton?.OnClickAsObservable().Subscribe(_ =>
        {
            _eventPunch?.Restart();
            ShopController?.SetShopActive(ShopType.EventShop);
        }).AddTo(Disposer!);
        if (IapShopIcon != null) IapShopIcon.Sprite = SpriteLibrary.Get(config.GetHudSpriteForShop(ShopType.IapShop));
        if (EventShopIcon != null) EventShopIcon.Sprite = SpriteLibrary.Get(config.GetHudSpriteForShop(ShopType.EventShop));
        // Draws the starting state directly, without the sound.
        ShowTab(model.ActiveShopType.CurrentValue);
        // A new subscriber first receives the current value, which has just been drawn; skipping
        // it keeps the setup silent. Selecting a section writes the shop type as well, so this
        // also runs then.
        model.ActiveShopType.Skip(1).Subscribe(type =>
        {
            EventBus?.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
            ShowTab(type);
        }).AddTo(Disposer!);
    }

    /// <summary>
    /// Called from Setup and its subscription only, after the config has been found present.
    /// </summary>
    private void ShowTab(ShopType type)
    {
        var config = ShopConfig!;
        if (HudBackground != null) HudBackground.Sprite = SpriteLibrary.Get(config.GetHudSpriteForShop(type));
        if (HudBackgroundExtended != null) HudBackgroundExtended.Color = config.GetShopHudBackgroundColor(type);
        var (active, inactive) = type switch
        {
            ShopType.IapShop => (IapShopButtonParent, EventShopButtonParent),
            ShopType.EventShop => (EventShopButtonParent, IapShopButtonParent),
            _ => throw new ArgumentOutOfRangeException("shopType"),
        };
        // The order of these three moves matters. With the siblings in-app tab, bar, event tab and
        // a switch to the in-app shop, they end as event tab, bar, in-app tab. Moving the active
        // tab before the bar would leave it covered.
        inactive?.SetAsFirstSibling();
        HudBackgroundExtended?.Transform.SetAsLastSibling();
        active?.SetAsLastSibling();
        // The inactive tab reads as behind: dimmed.
        Tint(active, Color.White);
        Tint(inactive, new Color(0.72f, 0.74f, 0.78f));
    }

    /// <summary>
    /// Colours the image on the tab's first child, and does nothing if the tab, the child or its
    /// image is missing.
    /// </summary>
    private static void Tint(Engine.Transform? tab, Color color)
    {
        if (tab?.SceneObject.Children.FirstOrDefault()?.GetComponent<Image>() is { } image) image.Color = color;
    }

    /// <summary>
    /// Compares each frame because nothing here is told when a tab is shown or hidden. The title is
    /// switched only when its state equals that of the tabs, as the two must be opposites.
    /// </summary>
    protected override void LateUpdate()
    {
        if (TitleText == null) return;
        var tabsShown = IapShopButtonParent?.SceneObject.ActiveSelf == true || EventShopButtonParent?.SceneObject.ActiveSelf == true;
        if (TitleText.SceneObject.ActiveSelf == tabsShown) TitleText.SceneObject.SetActive(!tabsShown);
    }

    protected override void Localize()
    {
        if (TitleText != null) TitleText.Value = LocalizationService.Shop();
        if (IapShopLabel != null) IapShopLabel.Value = LocalizationService.Shop();
        if (EventShopLabel != null) EventShopLabel.Value = LocalizationService.EventShopHeadline();
    }

    /// <summary>
    /// The punches are not in the disposer, so they are ended here. Rewinding first puts back the
    /// scale that a punch cut short would leave behind.
    /// </summary>
    protected override void OnDispose()
    {
        _iapPunch?.Rewind();
        _iapPunch?.Kill();
        _eventPunch?.Rewind();
        _eventPunch?.Kill();
    }
}
