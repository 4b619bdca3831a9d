/*
 * Redraws the whole panel from its model whenever an amount, the cash dictionary or the upgrade
 * level changes. Setup merges these sources into one stream that calls Refresh, and localization
 * calls it too, so the texts follow the language. Refresh collects one icon name and one text per
 * received kind, then derives the header, the images and the amounts line from those lists. The
 * model must be assigned before setup.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Reactive;
using _Scripts.Core.Skills.Enums;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Localization.Sprites;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Received;

/// <summary>
/// The received-currency panel: "You received", one icon when exactly one kind arrived, and the amounts joined with
/// ", "; a recipe upgrade replaces the header with its upgrade text.
/// </summary>
public sealed class CurrencyReceivedView : AbstractView
{
    public CurrencyReceivedViewModel? Model { get; set; }
    public Func<EventSeasonTheme> CurrentEventSeasonTheme { get; set; } = () => default;
    public Text? HeaderText { get; set; }
    public Text? AmountText { get; set; }
    public List<Image> CurrencyImages { get; set; } = [];
    public RectTransform? ParticleAnchor { get; set; }

    protected override void Setup()
    {
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the received panel has no model.");
        // Each source is reduced to a bare signal because Refresh reads the model itself; several
        // amounts set in a row can therefore redraw the panel several times.
        Observable.Merge(model.SuperCashAmount.AsUnitObservable(), model.SkillPointAmount.AsUnitObservable(), model.EventTicketAmount.AsUnitObservable(),
                model.SeasonPointAmount.AsUnitObservable(), model.RecipeUpgradeLevel.AsUnitObservable(), model.CashAmounts.AnyDictionaryChangeAsObservable())
            .Subscribe(_ => Refresh()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        // Refresh needs a model, so a localization pass without one does nothing.
        if (Model != null) Refresh();
    }

    protected override void OnDispose() { }

    public void Refresh()
    {
        var m = Model!;
        var icons = new List<string>();
        var texts = new List<string>();
        void Add(double amount, string icon, Func<string> text)
        {
            // The negated comparison skips NaN as well as zero and negative amounts. The text is a
            // delegate, so it is not built for a skipped kind.
            if (!(amount > double.Epsilon)) return;
            icons.Add(icon);
            texts.Add(text());
        }
        Add(m.SuperCashAmount.CurrentValue, "SuperCash", () => LocalizationService.SupercashAmount(m.SuperCashAmount.CurrentValue));
        // Each district with cash adds its own entry, so cash from two districts counts as two
        // kinds; district value 2 gives the icon "Cash_F2".
        foreach (var (district, amount) in m.CashAmounts)
            Add(amount, "Cash_F" + (int)district, () => LocalizationService.CashAmount(district, amount, false));
        Add(m.SkillPointAmount.CurrentValue, "SkillPoint", () => LocalizationService.SkillPointAmount(m.SkillPointAmount.CurrentValue, false));
        Add(m.EventTicketAmount.CurrentValue, "EventTickets", () => EconomyLocalization.EventTicketsAmount(m.EventTicketAmount.CurrentValue));
        Add(m.SeasonPointAmount.CurrentValue, "SeasonPoint" + (int)CurrentEventSeasonTheme(), () =>
            LocalizationService.GetFormattedLocalizationTerm(LocaKeys.SeasonPointsAmount, InlineSpriteService.SeasonPointSprite(CurrentEventSeasonTheme()),
                Math.Round(m.SeasonPointAmount.CurrentValue, MidpointRounding.ToEven)));
        var level = m.RecipeUpgradeLevel.CurrentValue;
        // Relies on the enum's order: Base must stay below the real upgrades.
        if (level > RecipeUpgradeLevel.Base)
        {
            icons.Add("Arrow" + level);
            texts.Add(LocalizationService.GetFormattedLocalizationTerm(LocaKeys.AllProductsUpgradedToX, level.ToString()));
        }
        if (HeaderText != null)
        {
            // An upgrade hides the header object, and its own text goes into the amounts line.
            HeaderText.SceneObject.SetActive(level <= RecipeUpgradeLevel.Base);
            HeaderText.Value = EconomyLocalization.Term(LocaKeys.YouReceived);
        }
        foreach (var image in CurrencyImages)
        {
            // Super cash alone shows its icon; super cash with skill points makes two entries, so
            // the images are hidden and only the joined texts remain.
            image.SceneObject.SetActive(icons.Count == 1);
            if (icons.Count == 1) image.Sprite = SpriteLibrary.Get(icons[0]);
        }
        if (AmountText != null) AmountText.Value = string.Join(", ", texts);
    }

    /// <summary>The icons the panel shows now (one, or none).</summary>
    public string? ShownIcon => CurrencyImages.FirstOrDefault(i => i.SceneObject.ActiveSelf)?.Sprite?.Name;
}
