using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>
/// The in-app shop's column of categories. It knows every row, shows or hides rows by the visibility triggers that
/// features bind to them (a row shows while any of its triggers is true; rows that need the internet are bound to the
/// connection at setup), and scrolls the column to the active section whenever it is selected and one frame after
/// the panel opens. A section with no packages stays hidden, and so does a category with no section shown: sections
/// whose features come later leave no empty frames.
/// </summary>
public sealed class IapShopView : AbstractView
{
    private readonly Dictionary<IapShopSection, List<ReadOnlyReactiveProperty<bool>>> _sectionTriggers = new();
    private readonly Dictionary<IapShopSection, List<ReadOnlyReactiveProperty<bool>>> _categoryTriggers = new();
    private readonly Dictionary<IapShopSection, List<SceneObject>> _banners = new();
    private Subject<Unit> _layoutChanged = new();
    private bool _isSetUp;

    public List<IapShopCategory> Categories { get; } = [];
    public RectTransform? ContentParent { get; set; }
    public RectTransform? ScrollRectTransform { get; set; }
    public ScrollRect? Scroll { get; set; }
    public float ScrollDuration { get; set; } = 0.2f;
    public ShopModel? ShopModel { get; set; }
    public IConnectivityService? Connectivity { get; set; }
    public FrameProvider? Frames { get; set; }
    public District District { get; set; } = Core.Domain.District.GeneralDistrict;

    /// <summary>Emits after the rows shown have changed.</summary>
    public Observable<Unit> LayoutChanged => _layoutChanged;

    /// <summary>The first row of <paramref name="iapShopSection"/>; a section without a row throws.</summary>
    public IapShopCategory GetIapShopCategoryForCategory(IapShopSection iapShopSection) =>
        Categories.FirstOrDefault(c => c.IapShopSection == iapShopSection) ?? throw new KeyNotFoundException("No entry for " + iapShopSection);

    /// <summary>The header row that stands for a bundle category.</summary>
    public IapShopCategory GetIapShopCategoryForCategory(BundleCategory bundleCategory) => GetIapShopCategoryForCategory(bundleCategory.ToShopSectionHeader());

    public void BindShopSectionToVisibility(IapShopSection iapShopSection, IReadOnlyList<ReadOnlyReactiveProperty<bool>> visibleTriggers) =>
        Bind(_sectionTriggers, iapShopSection, visibleTriggers);

    public void BindShopCategoryToVisibility(IapShopSection iapShopSection, IReadOnlyList<ReadOnlyReactiveProperty<bool>> visibleTriggers) =>
        Bind(_categoryTriggers, iapShopSection, visibleTriggers);

    /// <summary>
    /// Puts <paramref name="banner"/> in the category holding the row of <paramref name="section"/>, right below that
    /// row, sized by its own layout element rather than by the row's grid. The category also shows while the banner
    /// does; lay the shop out again (<see cref="ApplyVisibility"/>) when it shows or hides.
    /// </summary>
    public void AddCategoryBanner(IapShopSection section, SceneObject banner)
    {
        ArgumentNullException.ThrowIfNull(banner);
        var row = GetIapShopCategoryForCategory(section).CategoryParent;
        var header = IapUtil.HeaderOf(section);
        banner.SetParent(GetIapShopCategoryForCategory(header).CategoryParent, worldPositionStays: false);
        banner.SiblingIndex = row.SiblingIndex + 1;
        if (!_banners.TryGetValue(header, out var list)) _banners[header] = list = [];
        list.Add(banner);
    }

    /// <summary>Whether the row of <paramref name="section"/> shows now.</summary>
    public bool IsShown(IapShopSection section) => GetIapShopCategoryForCategory(section).CategoryParent.ActiveSelf;

    protected override void Setup()
    {
        var model = ShopModel ?? throw new InvalidOperationException(SceneObject.Name + ": the in-app shop has no shop model.");
        _layoutChanged = new Subject<Unit>().AddTo(Disposer!);
        _isSetUp = true;
        foreach (var trigger in _sectionTriggers.Values.Concat(_categoryTriggers.Values).SelectMany(t => t)) Follow(trigger);
        if (Connectivity != null)
            foreach (var row in Categories.Where(c => c.RequiresInternet)) BindShopSectionToVisibility(row.IapShopSection, [Connectivity.IsConnected]);
        ApplyVisibility();
        model.ActiveIapShopSection.Skip(1).Subscribe(FocusOnActiveCategory).AddTo(Disposer!);
        var shown = model.Visible.Where(v => v);
        if (Frames != null) shown = shown.DelayFrame(1, Frames);
        // Features fill their rows during the whole load: the rows are laid out again whenever the shop opens.
        model.Visible.Where(v => v).Subscribe(_ => ApplyVisibility()).AddTo(Disposer!);
        shown.Subscribe(_ => FocusOnActiveCategory(model.ActiveIapShopSection.CurrentValue)).AddTo(Disposer!);
    }

    /// <summary>Shows or hides every row by its packages and triggers; call again after packages were added.</summary>
    public void ApplyVisibility()
    {
        foreach (var header in Categories.Where(c => IapUtil.IsHeader(c.IapShopSection)))
        {
            var anyShown = false;
            foreach (var section in Categories.Where(c => !IapUtil.IsHeader(c.IapShopSection) && IapUtil.HeaderOf(c.IapShopSection) == header.IapShopSection))
            {
                var shown = section.IapPackageParent.SceneObject.Children.Count > 0 && State(section.IapShopSection);
                section.CategoryParent.SetActive(shown);
                if (shown) ArrangeGrid(section);
                anyShown |= shown;
            }
            if (_banners.TryGetValue(header.IapShopSection, out var banners)) anyShown |= banners.Any(b => !b.IsDestroyed && b.ActiveSelf);
            header.CategoryParent.SetActive(anyShown && State(header.IapShopSection));
        }
        _layoutChanged.OnNext(Unit.Default);
    }

    /// <summary>Scrolls the column so that the row of <paramref name="activeSection"/> starts at the top of the view.</summary>
    public void FocusOnActiveCategory(IapShopSection activeSection)
    {
        if (ContentParent == null || ScrollRectTransform == null) return;
        var row = Categories.FirstOrDefault(c => c.IapShopSection == activeSection && c.CategoryParent.ActiveInHierarchy)
            ?? Categories.FirstOrDefault(c => c.IapShopSection == IapUtil.HeaderOf(activeSection) && c.CategoryParent.ActiveInHierarchy);
        if (row == null) return;
        LayoutRebuilder.ForceRebuildLayoutImmediate(ContentParent);
        var offset = ContentParent.RootRect.YMax - row.PanelFocusAnchor.RootRect.YMax;
        var max = Math.Max(0, ContentParent.Rect.Height - ScrollRectTransform.Rect.Height);
        var target = Math.Clamp(offset, 0, max);
        Tweens.Kill(ContentParent);
        if (Scroll != null) Scroll.Velocity = Vector2.Zero;
        var content = ContentParent;
        Tweens.To(() => content.AnchoredPosition.Y, y => content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, y), target, ScrollDuration)
            .SetTarget(content);
    }

    protected override void Localize()
    {
        foreach (var header in Categories.Where(c => c.Title != null))
        {
            var (title, subtitle) = HeaderTexts(header.IapShopSection);
            header.Title!.Value = title;
            if (header.Subtitle != null) header.Subtitle.Value = subtitle;
        }
    }

    protected override void OnDispose()
    {
        _isSetUp = false;
        _sectionTriggers.Clear();
        _categoryTriggers.Clear();
        _banners.Clear();
    }

    private (string Title, string Subtitle) HeaderTexts(IapShopSection header) => header switch
    {
        IapShopSection.SpecialOffersHeader => (LocalizationService.GetLocalizedTerm(LocaKeys.SpecialOffersShopHeader), ""),
        IapShopSection.SuperCashHeader => (LocalizationService.GetLocalizedTerm(LocaKeys.SuperCash), LocalizationService.SuperCashShopDescription()),
        IapShopSection.PemanentBoostsHeader => (LocalizationService.BoostsLabel(), LocalizationService.BoostsShopDescription()),
        IapShopSection.ConsumableBoostsHeader => (LocalizationService.GetLocalizedTerm(LocaKeys.BoostItemsShopHeader),
            LocalizationService.GetLocalizedTerm(LocaKeys.CombineMultipleBoosts)),
        IapShopSection.SuperWorkerHeader => (LocalizationService.GetLocalizedTerm(LocaKeys.SuperWorkers), LocalizationService.GetLocalizedTerm(LocaKeys.HireSuperWorkers)),
        IapShopSection.TrophyHeader => (LocalizationService.TrophiesTitle(), LocalizationService.TrophiesShopSectionSubHeader()),
        IapShopSection.InstantCashHeader => (LocalizationService.GetLocalizedTerm(LocaKeys.InstantCash), LocalizationService.InstantCashDescription(District)),
        IapShopSection.SuperGemHeader => (LocalizationService.GetLocalizedTerm(LocaKeys.SuperGems), LocalizationService.SuperGemShopDescription()),
        _ => ("", ""),
    };

    private void Bind(Dictionary<IapShopSection, List<ReadOnlyReactiveProperty<bool>>> map, IapShopSection section, IReadOnlyList<ReadOnlyReactiveProperty<bool>> triggers)
    {
        ArgumentNullException.ThrowIfNull(triggers);
        GetIapShopCategoryForCategory(section);
        if (!map.TryGetValue(section, out var list)) map[section] = list = [];
        list.AddRange(triggers);
        if (!_isSetUp) return;
        foreach (var trigger in triggers) Follow(trigger);
        ApplyVisibility();
    }

    private void Follow(ReadOnlyReactiveProperty<bool> trigger) => trigger.Skip(1).Subscribe(_ => ApplyVisibility()).AddTo(Disposer!);

    /// <summary>Shown by its triggers: true while any section trigger and any category trigger is true (no triggers: shown).</summary>
    private bool State(IapShopSection section) =>
        (!_sectionTriggers.TryGetValue(section, out var s) || s.Any(t => t.CurrentValue))
        && (!_categoryTriggers.TryGetValue(section, out var c) || c.Any(t => t.CurrentValue));

    /// <summary>A section's grid takes the size of its largest package and as many columns as fit.</summary>
    private static void ArrangeGrid(IapShopCategory section)
    {
        if (section.Grid is not { } grid) return;
        var cell = Vector2.Zero;
        foreach (var child in section.IapPackageParent.SceneObject.Children)
            if (child.GetComponent<RectTransform>() is { } rt) cell = Vector2.Max(cell, rt.SizeDelta);
        if (cell.X <= 0 || cell.Y <= 0) return;
        grid.CellSize = cell;
        var width = section.PanelFocusAnchor.SizeDelta.X;
        grid.ConstraintCount = Math.Max(1, (int)MathF.Floor((width + grid.Spacing.X) / (cell.X + grid.Spacing.X)));
    }
}
