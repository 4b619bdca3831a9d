/*
 * Builds currency texts by putting an inline icon straight in front of a localized amount, with no
 * space added between them. Each format method gets its icon from a symbol method here, which asks
 * InlineSpriteService, and its number text from LocalizationService. Nothing is stored, so each
 * call builds the text anew.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Localization.Sprites;

namespace _Scripts.Services.Localization.Formatting;

public static partial class NumberFormatterService
{
    /// <summary>The district's cash icon followed by the shortened amount.</summary>
    public static string MoneyMinifyFormat(District district, double num, bool decimalsAllowed) =>
        GetCashSymbol(district) + LocalizationService.Amount(num, decimalsAllowed);

    /// <summary>
    /// The four event districts share one arm and pass the district on, so the sprite service picks
    /// their icon. A district without an arm throws, which also makes MoneyMinifyFormat fail for
    /// it.
    /// </summary>
    public static string GetCashSymbol(District district) => district switch
    {
        District.GeneralDistrict => InlineSpriteService.CashSprite(),
        District.AutomotiveDistrict => InlineSpriteService.WheelCashSprite(),
        District.ToyDistrict => InlineSpriteService.ToyCashSprite(),
        District.SportDistrict => InlineSpriteService.SportCashSprite(),
        District.MusicDistrict => InlineSpriteService.MusicCashSprite(),
        District.FurnitureDistrict => InlineSpriteService.FurnitureCashSprite(),
        District.FoodEventDistrict or District.SpaceEventDistrict or District.MedievalEventDistrict or District.CandyEventDistrict
            => InlineSpriteService.EventFactorySprite(district),
        _ => throw new ArgumentException("Unknown district: " + district),
    };

    public static string PrestigeMinifyFormat(double num, bool decimalsAllowed) => GetPrestigeCashSymbol() + LocalizationService.Amount(num, decimalsAllowed);
    public static string SkillPointMinifyFormat(double num, bool decimalsAllowed) => GetSkillPointSymbol() + LocalizationService.Amount(num, decimalsAllowed);
    /// <summary>
    /// Tickets and super gems always pass false for decimals, while prestige cash and skill points
    /// leave that choice to the caller.
    /// </summary>
    public static string EventTicketsFormat(double amount) => GetEventTicketSymbol() + LocalizationService.Amount(amount, false);
    public static string SuperGemsFormat(double amount) => GetSuperGemSymbol() + LocalizationService.Amount(amount, false);

    /// <summary>
    /// Uses RoundedAmount where the other formats use Amount; the theme only selects the icon.
    /// </summary>
    public static string SeasonPointsFormat(EventSeasonTheme eventSeasonTheme, double amount) =>
        GetSeasonPointSymbol(eventSeasonTheme) + LocalizationService.RoundedAmount(amount);

    /// <summary>
    /// The symbol methods return the icon alone, and the formats above go through them, so a
    /// changed icon shows in both.
    /// </summary>
    public static string GetPrestigeCashSymbol() => InlineSpriteService.PrestigeGeneralFactorySprite();
    public static string GetSkillPointSymbol() => InlineSpriteService.SkillPoint();
    public static string GetEventTicketSymbol() => InlineSpriteService.EventTicketsSprite();
    public static string GetSuperGemSymbol() => InlineSpriteService.SuperGemSprite();
    public static string GetSeasonPointSymbol(EventSeasonTheme eventSeasonTheme) => InlineSpriteService.SeasonPointSprite(eventSeasonTheme);
}
