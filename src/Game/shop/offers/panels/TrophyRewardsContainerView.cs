/*
 * Fills two optional text fields with a trophy's localized name and rarity; SetTrophy stores the
 * trophy and refreshes the texts, and Setup runs the same refresh.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Shop.Offers.Panels;

/// <summary>The trophy an offer sells, under its picture: the trophy's name and its rarity.</summary>
public sealed class TrophyRewardsContainerView : AbstractView
{
    public Text? NameText { get; set; }
    public Text? RarityText { get; set; }

    public TrophyItemModel? Trophy { get; private set; }

    public void SetTrophy(TrophyItemModel trophy)
    {
        // A null trophy throws before the assignment, so the trophy already held and its texts
        // stay as they were.
        Trophy = trophy ?? throw new ArgumentNullException(nameof(trophy));
        Localize();
    }

    protected override void Setup() => Localize();

    protected override void Localize()
    {
        // Setup can run before SetTrophy, so without a trophy the texts are left untouched.
        if (Trophy == null) return;
        if (NameText != null) NameText.Value = LocalizationService.TrophyName(Trophy.Trophy);
        if (RarityText != null) RarityText.Value = LocalizationService.RarityTag(Trophy.Rarity);
    }

    protected override void OnDispose() { }
}
