using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// The trophy section: the owned trophies' tiles first, then the locked ones, each area sorted by rarity, the owned
/// count, the texts for no owned and no locked trophy, and the unlock button with the next trophy's price (its
/// <see cref="OpenTrophyPurchasePanelView"/>). The headers and the no-trophy texts are written by the section's
/// <c>PrestigeTrophySectionLocalizationView</c>.
/// </summary>
public sealed class PrestigeTrophySectionView : AbstractView
{
    public IReadOnlyDictionary<Trophy, TrophyView> Tiles { get; set; } = new Dictionary<Trophy, TrophyView>();
    public TrophiesBundle? Bundle { get; set; }
    public Text? TitleText { get; set; }
    public Text? CountText { get; set; }
    public Text? OwnedHeader { get; set; }
    public Text? LockedHeader { get; set; }
    public Text? NoUnlockedText { get; set; }
    public Text? NoLockedText { get; set; }
    public OpenTrophyPurchasePanelView? OpenTrophyPurchasePanelView { get; set; }
    /// <summary>Two wide tiles a row: a trophy's name and effect read at full size in every language.</summary>
    public Vector2 TileSize { get; set; } = new(500, 240);
    public int Columns { get; set; } = 2;
    public ScrollRect? List { get; set; }
    public RectTransform? OffersRow { get; set; }
    public RectTransform? Area { get; set; }

    /// <summary>The height of the offer row at the head of the list while an offer card shows.</summary>
    public const float OfferRowHeight = 140;

    // The owned header's centre lies this far under the list's top; the last row ends this far above its bottom.
    private const float HeaderMargin = 40, BottomMargin = 10, Gap = 16;
    private bool _offersShown;

    private bool OffersShown => OffersRow != null && OffersRow.SceneObject.Children.Any(c => c.ActiveSelf);

    protected override void LateUpdate()
    {
        // The offer cards show and hide by themselves (the store, the tutorial, a purchase): the tiles follow.
        if (OffersShown != _offersShown) Layout();
    }

    protected override void Setup()
    {
        var b = Bundle!;
        foreach (var o in b.TrophyOwnershipModels.Values) o.IsPurchased.Subscribe(_ => Layout()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        TitleText!.Value = LocalizationService.TrophiesTitle();
        Layout();
    }

    /// <summary>Places the owned tiles under the owned header and the locked ones under the locked header, a grid each.</summary>
    private void Layout()
    {
        if (Bundle == null || OwnedHeader == null) return;
        var owned = Tiles.Values.Where(t => t.IsOwned).OrderBy(t => t.TrophyModel!.TrophyRarity).ThenBy(t => t.Trophy).ToList();
        var locked = Tiles.Values.Where(t => !t.IsOwned).OrderBy(t => t.TrophyModel!.TrophyRarity).ThenBy(t => t.Trophy).ToList();
        _offersShown = OffersShown;
        var y = 0f;
        OwnedHeader.RectTransform.AnchoredPosition = new(0, y);
        y -= 60;
        NoUnlockedText!.SceneObject.SetActive(owned.Count == 0);
        if (owned.Count == 0)
        {
            NoUnlockedText.RectTransform.AnchoredPosition = new(0, y - 30);
            y -= 80;
        }
        // The locked header stands clear of the owned area's last row (the grid's end includes one gap).
        y = Grid(owned, y) - Gap;
        LockedHeader!.RectTransform.AnchoredPosition = new(0, y - 30);
        y -= 90;
        NoLockedText!.SceneObject.SetActive(locked.Count == 0);
        if (locked.Count == 0) NoLockedText.RectTransform.AnchoredPosition = new(0, y - 30);
        var bottom = Grid(locked, y);
        var head = (_offersShown ? OfferRowHeight : 0) + HeaderMargin;
        if (Area != null) Area.AnchoredPosition = new(0, -head);
        if (List?.Content is { } content) content.SizeDelta = new(content.SizeDelta.X, head - bottom + BottomMargin);
        CountText!.Value = LocalizationService.TrophiesUnlocked(owned.Count, Tiles.Count);
    }

    private float Grid(IReadOnlyList<TrophyView> tiles, float top)
    {
        var gap = Gap;
        var width = Columns * TileSize.X + (Columns - 1) * gap;
        for (var i = 0; i < tiles.Count; i++)
        {
            var col = i % Columns;
            var row = i / Columns;
            var x = -width / 2 + TileSize.X / 2 + col * (TileSize.X + gap);
            var yy = top - TileSize.Y / 2 - row * (TileSize.Y + gap);
            tiles[i].SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = new(x, yy);
        }
        var rows = (tiles.Count + Columns - 1) / Columns;
        return top - rows * (TileSize.Y + gap);
    }

    protected override void OnDispose() { }
}
