/*
 * Shows the skill held by the view model and lets the player spend points on it. A new selection
 * runs Select, which stores the bundle and subscribes to its level and parent state; changes there
 * redraw the fill, button row and texts through RefreshButton and RefreshTexts. A click goes to
 * Upgrade, which works on the stored bundle. The view model and controls must be assigned before
 * Setup, and the config and level importer before a skill is selected.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Skills.Init;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// The panel of the selected skill: icon with fill, title, description (with the next level's effect while one
/// exists and the skill is unlocked), the next level's price in skill points and one button that unlocks or levels
/// up. Without the points the button opens the pop-up for exactly the missing points; at the maximum the price and
/// button hide and "Max level" shows.
/// </summary>
public sealed class SkillUpgradePanelView : AbstractView
{
    public SkillTreeConfig? SkillTreeConfig { get; set; }
    public SkillLevelsImporter? SkillLevelsImporter { get; set; }
    public SkillUpgradePanelViewModel? ViewModel { get; set; }
    public ICurrencyModel? SkillPointModel { get; set; }
    public BuyMissingSkillPointsController? BuyMissingSkillPointsController { get; set; }

    public Image Icon { get; set; } = null!;
    public Image IconBackground { get; set; } = null!;
    public Image IconGlow { get; set; } = null!;
    public Image IconOverlay { get; set; } = null!;
    public Image ProgressFill { get; set; } = null!;
    public Image Ring { get; set; } = null!;
    public Text Title { get; set; } = null!;
    public Text Description { get; set; } = null!;
    public Text CostText { get; set; } = null!;
    public Text UnlockLabel { get; set; } = null!;
    public Text LevelUpLabel { get; set; } = null!;
    public Text MaxLevelLabel { get; set; } = null!;
    public Button PurchaseButton { get; set; } = null!;
    public Button CloseButton { get; set; } = null!;
    public Engine.Transform? TutorialArrowParent { get; set; }

    /// <summary>
    /// Holds the subscriptions of the selected skill; assigning a new set disposes the previous
    /// one, so a skill shown earlier can no longer redraw the panel.
    /// </summary>
    private readonly SerialDisposable _perSkill = new();
    private SkillBundle? _bundle;

    protected override void Setup()
    {
        _perSkill.AddTo(Disposer!);
        // The subscription delivers the current selection at once, so a skill chosen before Setup
        // is shown too.
        ViewModel!.SelectedSkill.Subscribe(Select).AddTo(Disposer!);
        PurchaseButton.OnClickAsObservable().Subscribe(_ => Upgrade()).AddTo(Disposer!);
    }

    private void Select(SkillBundle? bundle)
    {
        // Stored before the subscriptions below, because their first value arrives while
        // subscribing and RefreshTexts reads this field.
        _bundle = bundle;
        if (bundle == null)
        {
            // The last skill's pictures and texts stay as they were; only their updates stop.
            _perSkill.Disposable = null;
            return;
        }
        var d = new CompositeDisposable();
        var path = SkillTreeConfig!.GetPathSettingBySkillId(bundle.SkillModel.Id);
        Icon.Sprite = Engine.Rendering.SpriteLibrary.Get(SkillTreeConfig.GetNodeIcon(bundle.SkillModel.Type, bundle.SkillModel.Id));
        // Either source triggers a redraw, but the values are read afresh from the model, so the
        // combined pair itself is ignored.
        bundle.LevelModel.Level.CombineLatest(bundle.LevelModel.LevelUpAvailable, (l, a) => (l, a)).Subscribe(_ =>
        {
            var level = bundle.LevelModel.Level.CurrentValue;
            var max = bundle.LevelModel.MaxLevel;
            // The cast avoids integer division: level 2 of 5 fills 0.4 instead of 0. A skill
            // without levels gets an empty fill instead of a division by zero.
            ProgressFill.FillAmount = max > 0 ? (float)level / max : 0;
            ProgressFill.Color = path.EnabledLine;
            IconOverlay.SceneObject.SetActive(level == 0);
            Ring.SceneObject.SetActive(level == 0);
            Ring.Color = path.DisabledLine;
            RefreshButton(bundle);
            RefreshTexts();
            IconBackground.Color = level > 0 ? path.EnabledBackground : path.DisabledBackground;
            IconGlow.Color = path.Glow;
        }).AddTo(d);
        // Unlocking the parent changes neither level nor texts, so only the button row is
        // refreshed.
        bundle.SkillModel.IsParentSkillUnlocked.Subscribe(_ => RefreshButton(bundle)).AddTo(d);
        _perSkill.Disposable = d;
    }

    private void RefreshButton(SkillBundle bundle)
    {
        var level = bundle.LevelModel.Level.CurrentValue;
        var atMax = bundle.LevelModel.AtMaxLevel();
        // A skill already levelled keeps its button even if its parent reads as locked; at level 0
        // the parent decides.
        PurchaseButton.SceneObject.SetActive(!atMax && (bundle.SkillModel.IsParentSkillUnlocked.CurrentValue || level > 0));
        PurchaseButton.Interactable = !atMax;
        LevelUpLabel.SceneObject.SetActive(level != 0);
        UnlockLabel.SceneObject.SetActive(level == 0);
        MaxLevelLabel.SceneObject.SetActive(atMax);
        CostText.SceneObject.SetActive(!atMax);
        // At the maximum the button is hidden but the label needs the row, so the full height
        // stays. This reads the active state set above and must come after it.
        FitToButtonRow(atMax || PurchaseButton.SceneObject.ActiveSelf);
    }

    /// <summary>How much lower the panel stands while it has no button row (a skill whose parent is still locked).</summary>
    public const float ButtonRowHeight = 200;

    /// <summary>
    /// The children's positions at full height, taken once on the first fit, before any cut is
    /// applied. Later fits start from these and not from the current positions, so shifts do not
    /// add up.
    /// </summary>
    private Dictionary<Engine.UI.RectTransform, System.Numerics.Vector2>? _placed;
    private float _fullHeight;

    /// <summary>Where the panel's top stands on the screen (pixels, y up) at its full height, with its button row.</summary>
    public float FullTopOnScreen
    {
        get
        {
            var rect = SceneObject.GetComponent<Engine.UI.RectTransform>()!;
            var r = rect.ScreenRect;
            // Scales the screen height back to full size from the unchanged bottom: 400 pixels at
            // a height of 800 out of 1000 give a top 500 pixels above it. Before the first fit
            // there is no full height, so the current top is returned.
            return _fullHeight > 0 && rect.SizeDelta.Y > 0 ? r.Y + r.Height * _fullHeight / rect.SizeDelta.Y : r.YMax;
        }
    }

    /// <summary>
    /// Without its button row the panel closes up under the description instead of keeping an empty band: it is lower by
    /// <see cref="ButtonRowHeight"/>, its bottom where it was, and everything in it keeps its distance from its top.
    /// </summary>
    private void FitToButtonRow(bool hasRow)
    {
        if (SceneObject.GetComponent<Engine.UI.RectTransform>() is not { } panel) return;
        if (_placed == null)
        {
            _fullHeight = panel.SizeDelta.Y;
            _placed = SceneObject.Children.Select(c => c.GetComponent<Engine.UI.RectTransform>()).OfType<Engine.UI.RectTransform>()
                .ToDictionary(r => r, r => r.AnchoredPosition);
        }
        var cut = hasRow ? 0 : ButtonRowHeight;
        // Exact comparison works because the height was stored from this same expression; an
        // unchanged row state ends here.
        if (panel.SizeDelta.Y == _fullHeight - cut) return;
        panel.SizeDelta = panel.SizeDelta with { Y = _fullHeight - cut };
        // Cutting 200 brings the top 100 closer to the panel's middle, so children placed from the
        // middle move down by 100 to keep their distance from the top. With a cut of 0 they return
        // to their stored places.
        foreach (var (r, at) in _placed) r.AnchoredPosition = at - new System.Numerics.Vector2(0, cut / 2);
    }

    private void Upgrade()
    {
        var bundle = _bundle;
        // Covers a click with nothing selected as well as a skill that has no further level to
        // buy.
        if (bundle == null || bundle.LevelModel.AtMaxLevel()) return;
        if (bundle.LevelModel.LevelUpAvailable.CurrentValue)
        {
            bundle.LevelController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
            return;
        }
        // Reached when the next level cannot be bought now; the shortfall comes from that level's
        // cost and the points held at this moment.
        var missing = Tree.BuyMissingSkillPointsController.MissingAmount(bundle.LevelModel.GetLevelUpCost(1), SkillPointModel!.Amount.CurrentValue, true);
        BuyMissingSkillPointsController!.OpenForAmount(missing);
    }

    private void RefreshTexts()
    {
        var bundle = _bundle;
        if (bundle == null) return;
        var id = bundle.SkillModel.Id;
        var type = bundle.SkillModel.Type;
        var level = bundle.LevelModel.Level.CurrentValue;
        var max = bundle.LevelModel.MaxLevel;
        var current = SkillLevelsImporter!.GetParamsAsArray(id, level);
        // Asks for level 0 at the maximum so that no level beyond the last is requested; that
        // result is then not shown.
        var next = SkillLevelsImporter.GetParamsAsArray(id, level < max ? level + 1 : 0);
        Title.Value = LocalizationService.SkillUpgradeTitle(type, current);
        // A skill not yet unlocked has no effect of its own, so level 0 describes level 1; from
        // level 1 on the text describes the level owned.
        var description = LocalizationService.SkillUpgradeDescription(type, SkillsUtil.GetPathFactoryFromId(id), level < 1 ? next : current);
        if (level > 0 && level < max)
        {
            // The two bell skills show their third parameter as whole seconds, cut and not rounded
            // (12.9 gives 12); other skills show their first parameter.
            var effect = type is SkillType.RedBell or SkillType.YellowBell
                ? LocalizationService.NumberOfSecondsShortened((int)Math.Truncate(next[2]))
                : LocalizationService.SkillUpgradeFormattedEffectValue(type, next[0]);
            var colour = SkillTreeConfig!.NextLevelTextLabel.ToBytes();
            // Two hex digits per channel keep the colour code at six digits, so a channel of 10 is
            // written 0A.
            description += $"\n<color=#{colour.R:X2}{colour.G:X2}{colour.B:X2}>{LocalizationService.GetLocalizedTerm(LocaKeys.NextLevelLabel)} {effect}</color>";
        }
        Description.Value = description;
        CostText.Value = bundle.LevelModel.AtMaxLevel() ? "" : LocalizationService.SkillPointAmount(bundle.LevelModel.GetLevelUpCost(1), false);
    }

    protected override void Localize()
    {
        UnlockLabel.Value = LocalizationService.UnlockButton();
        LevelUpLabel.Value = LocalizationService.LevelUp();
        MaxLevelLabel.Value = LocalizationService.MaxLevel();
        // The title, description and price are built from localized terms and must be rebuilt as
        // well; with no skill selected this does nothing.
        RefreshTexts();
    }

    /// <summary>
    /// With the bundle cleared, a late Upgrade or RefreshTexts returns early.
    /// </summary>
    protected override void OnDispose() => _bundle = null;
}
