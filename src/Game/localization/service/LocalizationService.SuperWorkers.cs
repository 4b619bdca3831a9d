/*
 * Builds the display strings for super workers, rarities, abilities, cards, chests and skill-item
 * rewards. An enum value becomes a term key through a switch, through ChestTable or by composing
 * the key from the member's name; T then looks the key up, F fills its template, and
 * GetCountedTerm picks the form for a number. Colours, italics and inline sprites are put around
 * the results. ChestTable is filled once and then just read, so the methods can be called in any
 * order. Enum values without a text mostly throw, while a few methods fall back to an empty string
 * or line.
 */
using System.Globalization;
using System.Text;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Ui.Text;
using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Localization.Formatting;
using _Scripts.Services.Localization.Sprites;
using ChestId = _Scripts.Core.SuperWorkers.Enums.ChestType;
using RarityId = _Scripts.Core.Workers.Enums.WorkerRarity;

namespace _Scripts.Services.Localization.Service;

/// <summary>Super workers (names, rarities, assignment, bonuses, abilities, level-ups), cards, chests and the skill-item rewards.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// Singular, Plural and Count hold term keys, not texts, so a row does not depend on the active
    /// language. Sprite is a delegate so that the markup is asked for when a text is built, not
    /// when the static table is initialised.
    /// </summary>
    private sealed record ChestTerms(string Singular, string Plural, string Count, Func<string> Sprite, string Color);

    /// <summary>
    /// A new chest type needs a row here, or Chest throws for it. Rows may share values: Thunder
    /// takes the plural key of Large but has its own count key, sprite and colour, and SmallFree
    /// reuses the sprite and colour of Small with three keys of its own.
    /// </summary>
    private static readonly Dictionary<ChestId, LocalizationService.ChestTerms> ChestTable = new()
    {
        [ChestId.Small] = new(LocaKeys.ChestSmall, LocaKeys.ChestSmallPlural, LocaKeys.ChestSmallCount, InlineSpriteService.WoodenChestSprite, "#70BBC0FF"),
        [ChestId.Medium] = new(LocaKeys.ChestMedium, LocaKeys.ChestMediumPlural, LocaKeys.ChestMediumCount, InlineSpriteService.SilverChestSprite, "#008EF9FF"),
        [ChestId.Large] = new(LocaKeys.ChestLarge, LocaKeys.ChestLargePlural, LocaKeys.ChestLargeCount, InlineSpriteService.GoldChestSprite, "#FEA917FF"),
        [ChestId.Thunder] = new(LocaKeys.ThunderChestOfferTitle, LocaKeys.ChestLargePlural, LocaKeys.ChestThunderCount, InlineSpriteService.ThunderChestSprite, "#FE56F0FF"),
        [ChestId.SmallFree] = new(LocaKeys.ChestSmallFree, LocaKeys.ChestSmallFreePlural, LocaKeys.ChestSmallFreeCount, InlineSpriteService.WoodenChestSprite, "#70BBC0FF"),
    };

    /// <summary>
    /// Strict lookup behind the names, counts and colours: a type without a row throws instead of
    /// giving a blank name. GetChestInlineSprite reads the table directly because it answers such a
    /// type with an empty string.
    /// </summary>
    private static LocalizationService.ChestTerms Chest(ChestType chestType) =>
        ChestTable.TryGetValue(chestType, out var terms) ? terms : throw new ArgumentOutOfRangeException(nameof(chestType), chestType, null);

    /// <summary>Rarity colours: of the rarity text, and of a worker's name in a card count.</summary>
    private static (string Text, string Name) RarityColors(WorkerRarity rarity) => rarity switch
    {
        RarityId.Regular => ("#a8bde0", "#bdc7d9"),
        RarityId.Common => ("#7ac0c2", "#7ac0c2"),
        RarityId.Rare => ("#4eb0fb", "#4eb0fb"),
        RarityId.Epic => ("#ee2fe4", "#ee2fe4"),
        RarityId.Legendary => ("#f4ab16", "#f4ab16"),
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };

    // Names and flavour texts ---------------------------------------------------------------------------------

    private static bool IsKnownWorker(WorkerId workerId) => workerId != WorkerId.None && Enum.IsDefined(workerId);

    /// <summary>The name key: "SwName" and the member's name without its rarity prefix.</summary>
    private static string WorkerKeyName(WorkerId workerId) => workerId.ToString()[2..];

    /// <summary>
    /// The key follows the enum member, so C_Phil asks for "SwNamePhil". Renaming a member changes
    /// the key it looks up, and a new member needs a matching term.
    /// </summary>
    public static string SuperWorkerName(WorkerId workerId)
    {
        // Must come before the check below: IsKnownWorker is false for None too, so without this
        // line None would throw. It gives the untranslated member name "None".
        if (workerId == WorkerId.None) return workerId.ToString();
        // An undefined value prints as its digits, and WorkerKeyName would cut off the first two:
        // 1234 would ask for "SwName34". Throwing here stops such a key from being looked up.
        if (!IsKnownWorker(workerId)) throw new ArgumentOutOfRangeException(nameof(workerId), workerId, null);
        return T("SwName" + WorkerKeyName(workerId));
    }

    /// <summary>
    /// Unlike SuperWorkerName, this throws for None as well as for undefined values, so a caller
    /// must have a real worker before asking.
    /// </summary>
    public static string SuperWorkerFlavourText(WorkerId workerId)
    {
        if (!IsKnownWorker(workerId)) throw new ArgumentException("No flavour text found for given super worker id: " + workerId);
        // C_Phil is the one member whose key comes from a LocaKeys constant; composing it would
        // ask for "FlavourTextPhil". The others lose their two-character prefix just as the names
        // do.
        return T(workerId == WorkerId.C_Phil ? LocaKeys.FlavourTextPhill : "FlavourText" + WorkerKeyName(workerId));
    }

    // Rarities ------------------------------------------------------------------------------------------------

    public static string SuperWorkerRarityValue(WorkerRarity rarity, bool isColorized)
    {
        // Looked up even when no colour is wanted, which also validates: RarityColors throws for
        // an undefined rarity. That leaves Legendary as the one value reaching the default arm
        // below, so a rarity added to RarityColors alone would read as Legendary.
        var color = RarityColors(rarity).Text;
        var text = rarity switch
        {
            RarityId.Regular => RarityRegularValue(),
            RarityId.Common => RarityCommonValue(),
            RarityId.Rare => RarityRareValue(),
            RarityId.Epic => RarityEpicValue(),
            _ => RarityLegendaryValue(),
        };
        return isColorized ? text.Colorize(color) : text;
    }

    /// <summary>
    /// Epic and Legendary share one sprite. Regular throws here although SuperWorkerRarityValue
    /// accepts it, so a caller such as NumberOfCardsOfType must not be given Regular.
    /// </summary>
    public static string GetSuperWorkerRaritySprite(WorkerRarity rarity) => rarity switch
    {
        RarityId.Common => InlineSpriteService.CardsCommonSprite(),
        RarityId.Rare => InlineSpriteService.CardsRareSprite(),
        RarityId.Epic or RarityId.Legendary => InlineSpriteService.CardsEpicSprite(),
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };

    public static string SuperWorkerRarityLabel(WorkerRarity rarity) => F(LocaKeys.RarityTag, SuperWorkerRarityValue(rarity, true).Italic());
    public static string SuperWorkerRarityAndLevelAmount(WorkerRarity rarity, double level) =>
        F(LocaKeys.SuperWorkerRarityAndLevelAmount, SuperWorkerRarityValue(rarity, true).Italic(), Number(level));
    /// <summary>
    /// Joined with a fixed " - " instead of a template, so the rarity stands before the locked text
    /// in every language.
    /// </summary>
    public static string SuperWorkerRarityAndLocked(WorkerRarity rarity) => SuperWorkerRarityValue(rarity, true).Italic() + " - " + T(LocaKeys.Locked);
    /// <summary>
    /// The enum's numeric value is the number of stars, so renumbering WorkerRarity changes what is
    /// shown. Math.Max keeps a negative value from Enumerable.Repeat, which throws for a negative
    /// count; 0 gives an empty string and 3 gives three stars.
    /// </summary>
    public static string StarsForRarity(WorkerRarity rarity) => string.Concat(Enumerable.Repeat(InlineSpriteService.RarityStar(), Math.Max(0, (int)rarity)));

    // Assignment and bonuses ----------------------------------------------------------------------------------

    public static string AlreadyAssignedDescription(WorkerId workerId, Factory factory, int slot) =>
        F(LocaKeys.AlreadyAssignedDescription, SuperWorkerName(workerId), slot, Factory(factory));
    /// <summary>
    /// The slot goes in first and the factory name second, whereas AlreadyAssignedDescription puts
    /// the worker's name ahead of both. Translated templates depend on this order.
    /// </summary>
    public static string CurrentlyAssignedTo(Factory factory, int slot) => F(LocaKeys.CurrentlyAssignedTo, slot, Factory(factory));
    public static string SuperWorkerBonusWhileMaking(Resource resource) => F(LocaKeys.SuperWorkerBonusWhileMaking, ResourcePlural(resource));
    /// <summary>
    /// The cash symbol is that of the district the factory maps to, so the caller need not name a
    /// currency. The bounds go in as given, lowest before highest, with no check of their order.
    /// </summary>
    public static string CommonSuperWorkerBoostEffectDescription(Factory factory, double lowestWorkstation, double highestWorkstation) =>
        F(LocaKeys.CommonSuperWorkerPassiveEffectDescription, NumberFormatterService.GetCashSymbol(factory.ToDistrict()), Number(lowestWorkstation), Number(highestWorkstation), Factory(factory));
    public static string FactorySuperWorkersHeadline(District district) => F(LocaKeys.FactorySuperWorkersHeadline, DistrictName(district));
    public static string ResourceSellingValue(Resource resource) => F(LocaKeys.ResourceSellingValue, ResourceSingular(resource));
    public static string ProductionUpgradeBonus(RecipeUpgradeLevel recipeLevel) => F(LocaKeys.ProductionUpgradeBonusLabel, UpgradeLevel(recipeLevel));
    /// <summary>
    /// The sprite is put in front of the finished text, outside the template, so a translation
    /// cannot move it.
    /// </summary>
    public static string SuperWorkerBonus(WorkerId workerId) =>
        InlineSpriteService.CardsCommonBasicSprite() + F(LocaKeys.SuperWorkerSellPriceBonusLabel, SuperWorkerName(workerId));

    // Abilities -----------------------------------------------------------------------------------------------

    public static string WorkerAbilityPowerFactor(WorkerAbility workerAbility, double factor) => workerAbility switch
    {
        WorkerAbility.NoAbility or WorkerAbility.ImportPipeline => string.Empty,
        WorkerAbility.BeamToMarket or WorkerAbility.WorkstationLevelUpDiscount => Percentage(factor * 100),
        WorkerAbility.EpicWorkstationSpeedBoost or WorkerAbility.EpicProductionSellValueBoost
            or WorkerAbility.WorkstationSpeedBoost or WorkerAbility.ProductionSellValueBoost => MoreOfPercentageUpgrade(factor),
        WorkerAbility.BoostedOutputStorage => F(LocaKeys.TimesAmount, Number(factor)),
        _ => throw new ArgumentOutOfRangeException(nameof(workerAbility), workerAbility, null),
    };

    /// <summary>
    /// Puts the strength text from WorkerAbilityPowerFactor into the ability's sentence. The epic
    /// and plain variants of the speed and sell value boosts share a sentence, so their
    /// descriptions differ by the factor alone.
    /// </summary>
    public static string WorkerAbilityDescription(WorkerAbility ability, double factor)
    {
        // Also validates: an undefined ability throws here, before the switch. For BeamToMarket a
        // factor of 0.25 reaches Percentage as 25; for NoAbility and ImportPipeline the result is
        // empty and goes unused.
        var power = WorkerAbilityPowerFactor(ability, factor);
        // After the call above, WorkstationLevelUpDiscount is the one ability left for the default
        // arm. An ability added to WorkerAbilityPowerFactor but not here would be described as
        // that discount, so extend both switches together.
        return ability switch
        {
            WorkerAbility.NoAbility => T(LocaKeys.AbilityDescriptionNone),
            WorkerAbility.BeamToMarket => F(LocaKeys.AbilityDescriptionBeamToMarket, power),
            WorkerAbility.EpicWorkstationSpeedBoost or WorkerAbility.WorkstationSpeedBoost => F(LocaKeys.AbilityDescriptionWorkstationSpeedBoost, power),
            WorkerAbility.BoostedOutputStorage => F(LocaKeys.AbilityDescriptionBoostedOutputStorage, power),
            WorkerAbility.EpicProductionSellValueBoost or WorkerAbility.ProductionSellValueBoost => F(LocaKeys.AbilityDescriptionProductionSellValueBoost, power),
            WorkerAbility.ImportPipeline => T(LocaKeys.ImportPipelineAbilityDescription),
            _ => F(LocaKeys.AbilityDescriptionWorkstationLevelUpDiscount, power),
        };
    }

    /// <summary>What a level-up changes: current value, arrow, next value coloured by what the player can afford.</summary>
    public static string SuperWorkerLevelUpFactor(WorkerAbility workerAbility, double currentFactor, double nextFactor, bool canAffordCardCost, bool canAffordSuperGemCost, bool isUnlocked)
    {
        // The arrow depends on the card cost alone: with cards covered but not super gems it is
        // green while the next value stays uncoloured.
        var arrow = canAffordCardCost ? InlineSpriteService.GreenArrow() : InlineSpriteService.BlueArrow();
        var current = WorkerAbilityPowerFactor(workerAbility, currentFactor);
        var next = WorkerAbilityPowerFactor(workerAbility, nextFactor);
        // For a locked worker the plain next value is the whole result; the arrow, the current
        // value and the colouring are left out.
        if (!isUnlocked) return next;
        // Three outcomes: without enough cards the next value is blue, whatever the super gems;
        // with both costs covered it is green; with cards but not super gems this condition is
        // false and the value gets no colour. The inner test just tells the first two apart.
        if (!canAffordCardCost || canAffordSuperGemCost)
            next = next.Colorize(canAffordCardCost && canAffordSuperGemCost ? "#01ED0CFF" : "#0BBCFFFF");
        return current + " " + arrow + " " + next;
    }

    // Chests --------------------------------------------------------------------------------------------------

    public static string ChestTypeBanner(ChestType chestType) => T(Chest(chestType).Singular);
    public static string ChestNameSingular(ChestType chestType) => T(Chest(chestType).Singular);
    /// <summary>
    /// Thunder has the plural key of Large, so this text does not tell the two apart;
    /// ChestAmountWithName uses the separate count key instead.
    /// </summary>
    public static string ChestNamePlural(ChestType chestType) => T(Chest(chestType).Plural);
    /// <summary>
    /// Gives an empty string for a type without a row, where the lookups through Chest throw.
    /// ChestAmount, which needs no name, therefore still shows the bare amount for such a type.
    /// </summary>
    public static string GetChestInlineSprite(ChestType chestType) => ChestTable.TryGetValue(chestType, out var terms) ? terms.Sprite() : string.Empty;
    public static string GetChestStringColor(ChestType chestType) => Chest(chestType).Color;
    /// <summary>
    /// The sprite lookup tolerates a missing row but the name lookup does not, so the call as a
    /// whole throws for such a type.
    /// </summary>
    public static string ChestTypeBannerWithInlineSprite(ChestType chestType) => GetChestInlineSprite(chestType) + ChestNameSingular(chestType);
    public static string ChestAmount(ChestType chestType, double amount) => GetChestInlineSprite(chestType) + Amount(amount, false);
    public static string PlusChestAmount(ChestType chestType, double amount) => PlusItem(ChestAmount(chestType, amount));
    /// <summary>A number of chests: their sprite, then the number and the name in the language's own form and order.</summary>
    public static string ChestAmountWithName(ChestType chestType, double amount) =>
        GetChestInlineSprite(chestType) + " " + GetCountedTerm(Chest(chestType).Count, Math.Floor(amount), Amount(amount, false));
    /// <summary>As <see cref="ChestAmountWithName(ChestType, double)"/>, the sprite drawn <paramref name="spriteSize"/> tall (beside larger reward icons).</summary>
    public static string ChestAmountWithName(ChestType chestType, double amount, double spriteSize) =>
        $"<size={spriteSize.ToString(CultureInfo.InvariantCulture)}>{GetChestInlineSprite(chestType)}</size> " + GetCountedTerm(Chest(chestType).Count, Math.Floor(amount), Amount(amount, false));
    public static string ColoredChestNameWithSprite(ChestType chestType) => GetChestInlineSprite(chestType) + ChestNameSingular(chestType).Colorize(GetChestStringColor(chestType));
    public static string ChestsPrestigeReimbursement(int count) => F(LocaKeys.ChestsPrestigeReimbursement, ChestAmount(ChestId.Large, count));

    // Cards ---------------------------------------------------------------------------------------------------

    public static string CardsByAmount(int amount) => Counted(LocaKeys.CardSingular, LocaKeys.CardPlural, amount);
    /// <summary>
    /// The number is used twice: as the figure itself, and through CardsByAmount to choose the form
    /// of the noun.
    /// </summary>
    public static string NumberOfCardsOfType(int amount, WorkerRarity rarity) =>
        F(LocaKeys.CardsOfRarityCount, GetSuperWorkerRaritySprite(rarity), amount, SuperWorkerRarityValue(rarity, true), CardsByAmount(amount));
    /// <summary>
    /// The rarity is neither derived from workerId nor checked against it; it just picks the colour
    /// of the name, so the caller must pass the worker's own.
    /// </summary>
    public static string NumberOfCardsForSuperWorker(int amount, WorkerId workerId, WorkerRarity rarity)
    {
        // The Name colour differs from the Text colour for Regular alone (#bdc7d9 against
        // #a8bde0).
        var nameColor = RarityColors(rarity).Name;
        return F(LocaKeys.CardsOfRarityCount, InlineSpriteService.CardsEpicSprite(), amount, SuperWorkerName(workerId).Colorize(nameColor),
            amount > 1 ? GetCountedTerm(LocaKeys.CardPlural, amount) : T(LocaKeys.CardSingular));
    }
    public static string CardsOfAmount(int cardAmount, int amountNeeded) => F(LocaKeys.TwoParamsSpaceDelimited, InlineSpriteService.CardsGenericSprite(), XOutOfY(cardAmount, amountNeeded));
    public static string NumberOfCards(int amount) => F(LocaKeys.TotalCardsCount, InlineSpriteService.CardsGenericSprite(), amount, CardsByAmount(amount));
    /// <summary>
    /// Formats without digit grouping, so 1500 reads "1500".
    /// </summary>
    public static string CardsAmount(int cardAmount) => InlineSpriteService.CardsGenericSprite() + cardAmount.ToString(CultureInfo.CurrentCulture);
    public static string IncreasedChanceForEpicCards() => F(LocaKeys.IncreasedChanceForEpicCards, InlineSpriteService.CardsEpicSprite());
    public static string IncreasedChanceForRareCards() => F(LocaKeys.IncreasedChanceForRareCards, InlineSpriteService.CardsRareSprite());
    /// <summary>
    /// The first amount selects the plural form of the term; the second is the figure printed in
    /// it, after the sprite.
    /// </summary>
    public static string XRareCards(int amount) => GetCountedTerm(LocaKeys.XRareCards, amount, InlineSpriteService.CardsRareSprite(), amount);

    /// <summary>
    /// A noun counted by <paramref name="amount"/>: the singular term where the language's rules make the number
    /// singular (1 in English, also 21 in Russian, 0 and 1 in French), else the plural term's form for the number
    /// (Russian "Карты" after 2–4, "Карт" after 5–20).
    /// </summary>
    private static string Counted(string singularKey, string pluralKey, double amount) =>
        PluralCategory(amount) == PluralForms.One ? T(singularKey) : GetCountedTerm(pluralKey, amount);

    // Levels and amounts --------------------------------------------------------------------------------------

    public static string LevelsWithLabel(int levels) => F(LocaKeys.LabelWithValue, T(LocaKeys.LevelHeader), levels);
    public static string LevelLabelSpaceDelimted(int level) => F(LocaKeys.TwoParamsSpaceDelimited, LevelHeader(), Level(level));
    public static string NextLevelPercentLabel(double percent) => F(LocaKeys.TwoParamsSpaceDelimited, T(LocaKeys.NextLevelLabel), PercentageUpgrade(percent, false).Colorize(UpgradeColor));
    /// <summary>
    /// Hands the int to the template as it is, whereas the double overload formats it through
    /// Number first. The argument's compile-time type decides which runs, so changing a variable
    /// from int to double can change the text.
    /// </summary>
    public static string TimesAmount(int value) => F(LocaKeys.TimesAmount, value);
    /// <summary>
    /// TotalSeconds covers the whole span: 1 minute 30 seconds gives 90, where the Seconds property
    /// would give 30.
    /// </summary>
    public static string FastestTime(TimeSpan time) => F(LocaKeys.FastestTime, Time(time.TotalSeconds, 2).Colorize(TimeYellow));
    public static string SuperCashAmountWithLabel(double amount) => SupercashAmount(amount) + " " + SuperCash();
    public static string SkillPointAmountWithLabel(double amount) => SkillPointAmount(amount, false) + " " + SkillPoints();

    /// <summary>
    /// Gives the bare name and throws for an item that is not one of the two bells;
    /// SkillOfferRewards adds the bell's sprite and accepts other items.
    /// </summary>
    public static string SkillOfferReward(ItemId itemId) => itemId switch
    {
        ItemId.FE_YellowBell => T(LocaKeys.SkillItemYellowBell),
        ItemId.FE_RedBell => T(LocaKeys.SkillItemRedBell),
        _ => throw new ArgumentException("itemId"),
    };

    /// <summary>One line per bell item, each ending with a line feed; other items give an empty line.</summary>
    public static string SkillOfferRewards(IEnumerable<ItemId> itemIds)
    {
        // An empty sequence gives an empty string; a null one throws at the loop.
        var sb = new StringBuilder();
        foreach (var itemId in itemIds)
        {
            sb.Append(itemId switch
            {
                ItemId.FE_YellowBell => F(LocaKeys.TwoParamsSpaceDelimited, InlineSpriteService.YellowBell(), T(LocaKeys.SkillItemYellowBell)),
                ItemId.FE_RedBell => F(LocaKeys.TwoParamsSpaceDelimited, InlineSpriteService.RedBell(), T(LocaKeys.SkillItemRedBell)),
                _ => string.Empty,
            });
            // Appended outside the switch, so the line count equals the item count whatever the
            // items are: a bell, another item and a bell give three line feeds.
            sb.Append('\n');
        }
        return sb.ToString();
    }

    /// <summary>
    /// Bold effect text, a blank line, then the matching AppearsAt text. The rare and epic versions
    /// below repeat this layout, so change the three together.
    /// </summary>
    public static string SuperWorkerReworkCommonEffect() => $"<b>{T(LocaKeys.SuperWorkerReworkCommonEffect)}</b>\n\n{SuperWorkerReworkCommonAppearsAt()}";
    public static string SuperWorkerReworkRareEffect() => $"<b>{T(LocaKeys.SuperWorkerReworkRareEffect)}</b>\n\n{SuperWorkerReworkRareAppearsAt()}";
    public static string SuperWorkerReworkEpicEffect() => $"<b>{T(LocaKeys.SuperWorkerReworkEpicEffect)}</b>\n\n{SuperWorkerReworkEpicAppearsAt()}";

    // Plain texts ---------------------------------------------------------------------------------------------

    public static string RarityLegendaryValue() => T(LocaKeys.RarityLegendaryValue);
    /// <summary>
    /// These plain lookups keep no result: a call asks T again, so a text already on screen must be
    /// requested anew to follow a change of language.
    /// </summary>
    public static string Assign() => T(LocaKeys.Assign);
    public static string Assigned() => T(LocaKeys.Assigned);
    public static string Unassign() => T(LocaKeys.Unassign);
    public static string AlreadyAssigned() => T(LocaKeys.AlreadyAssigned);
    public static string CurrentlyNotAssigned() => T(LocaKeys.CurrentlyNotAssigned);
    public static string AssignAnyway() => T(LocaKeys.AssignAnyway);
    public static string BestMatch() => T(LocaKeys.BestMatch);
    public static string SuperWorkerCollection() => T(LocaKeys.SuperWorkerCollection);
    public static string NoWorkerAssigned() => T(LocaKeys.NoWorkerAssigned);
    public static string SuperWorkerBonusTitle() => T(LocaKeys.SuperWorkerBonusTitle);
    public static string SuperWorkerBonusWithAnyProduction() => T(LocaKeys.SuperWorkerBonusWithAnyProduction);
    public static string SuperWorkerBonusWithOtherProduction() => T(LocaKeys.SuperWorkerBonusWithOtherProduction);
    public static string SuperWorkerActiveAbility() => T(LocaKeys.SuperWorkerActiveAbility);
    public static string CardLocked() => T(LocaKeys.CardLocked);
    public static string CardLockedInstruction() => T(LocaKeys.CardLockedInstruction);
    public static string Guaranteed() => T(LocaKeys.Guaranteed);
    public static string ChestPurchaseConfirmation() => T(LocaKeys.ChestPurchaseConfirmation);
    public static string SuperWorkers() => T(LocaKeys.SuperWorkers);
    public static string GetMoreSuperWorkerCards() => T(LocaKeys.GetMoreSuperWorkerCards);
    public static string SuperWorkerInstruction() => T(LocaKeys.SuperWorkerInstruction);
    public static string UnlockedSuperWorkers() => T(LocaKeys.UnlockedSuperWorkers);
    public static string LockedSuperWorkers() => T(LocaKeys.LockedSuperWorkers);
    public static string YouGotLabel() => T(LocaKeys.YouGotLabel);
    public static string Reward() => T(LocaKeys.Reward);
    public static string Permanent() => T(LocaKeys.Permanent);
    public static string PermanentIncomeBoostDescription() => T(LocaKeys.PermanentIncomeBoostDescription);
    public static string EpicSuperWorkersPanelFirst() => T(LocaKeys.EpicSuperWorkersPanelFirst);
    public static string EpicSuperWorkersPanelSecond() => T(LocaKeys.EpicSuperWorkersPanelSecond);
    public static string EpicSuperWorkersPanelThird() => T(LocaKeys.EpicSuperWorkersPanelThird);
    public static string SellingBonuses() => T(LocaKeys.SellingBonuses);
    public static string FinalSellingValue() => T(LocaKeys.FinalSellingValue);
    public static string Unopened() => T(LocaKeys.Unopened);
    public static string SuperWorkerReworkChestsExplanation() => T(LocaKeys.SuperWorkerReworkChestsExplanation);
    public static string SuperWorkerReworkCommonAppearsAt() => T(LocaKeys.SuperWorkerReworkCommonAppearsAt);
    public static string SuperWorkerReworkRareAppearsAt() => T(LocaKeys.SuperWorkerReworkRareAppearsAt);
    public static string SuperWorkerReworkEpicAppearsAt() => T(LocaKeys.SuperWorkerReworkEpicAppearsAt);
    public static string Current() => T(LocaKeys.Current);
    public static string SuperWorkersAppearanceExplanation() => T(LocaKeys.SuperWorkersAppearanceExplanation);
    public static string FindSuperWorkersInChestsExplanation() => T(LocaKeys.FindSuperWorkersInChestsExplanation);
    public static string ChestItemsTitle() => T(LocaKeys.ChestsCategoryBanner);
    public static string ChestItemsDescription() => T(LocaKeys.ChestsCategorySubtitle);
    public static string New() => T(LocaKeys.NewSuperWorkerBadge);
    /// <summary>
    /// Shares its key with SkillOfferReward and SkillOfferRewards, so a bell has the same name
    /// alone and in a reward list.
    /// </summary>
    public static string YellowBellName() => T(LocaKeys.SkillItemYellowBell);
    public static string RedBellName() => T(LocaKeys.SkillItemRedBell);
    public static string WorkstationPower() => T(LocaKeys.SkillWorkstationPower);
    public static string SuperWorkerReworkSuperWorkerExplanation() => T(LocaKeys.SuperWorkerReworkSuperWorkersExplanation);
}
