/*
 * Holds the amounts that a received-currency panel reads, as reactive values that observers can
 * watch but only this class's setters change. A caller fills it either through SetAmounts, which
 * replaces everything in one call, or through ResetAmounts followed by single setters, as the
 * skill point controller does. The single setters touch only their own value, so without the reset
 * amounts from an earlier show would remain.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Reactive;
using _Scripts.Core.Skills.Enums;
using R3;

namespace _Scripts.Entities.FactoryFloor.Received;

/// <summary>What the received-currency panel names; each show replaces all of it.</summary>
public sealed class CurrencyReceivedViewModel : AbstractModel
{
    private readonly ReactiveProperty<double> _superCash = new(0), _skillPoints = new(0), _eventTickets = new(0), _seasonPoints = new(0);
    /// <summary>
    /// The enum is written with its namespace because the bare name RecipeUpgradeLevel would bind
    /// to the property of this class, whose type is not the enum.
    /// </summary>
    private readonly ReactiveProperty<RecipeUpgradeLevel> _recipeUpgradeLevel = new(Core.Skills.Enums.RecipeUpgradeLevel.Base);
    private readonly ReactiveDictionary<District, double> _cashAmounts = new();

    public CurrencyReceivedViewModel()
    {
        Disposer.Add(_superCash);
        Disposer.Add(_skillPoints);
        Disposer.Add(_eventTickets);
        Disposer.Add(_seasonPoints);
        Disposer.Add(_recipeUpgradeLevel);
        Disposer.Add(_cashAmounts);
    }

    public ReadOnlyReactiveProperty<double> SuperCashAmount => _superCash;
    public ReadOnlyReactiveProperty<double> SkillPointAmount => _skillPoints;
    public ReadOnlyReactiveProperty<double> EventTicketAmount => _eventTickets;
    public ReadOnlyReactiveProperty<double> SeasonPointAmount => _seasonPoints;
    public ReadOnlyReactiveProperty<RecipeUpgradeLevel> RecipeUpgradeLevel => _recipeUpgradeLevel;
    public IReadOnlyReactiveDictionary<District, double> CashAmounts => _cashAmounts;

    public void SetSuperCashAmount(double amount) => _superCash.Value = amount;
    public void SetSkillPointAmount(double amount) => _skillPoints.Value = amount;
    public void SetEventTicketAmount(double amount) => _eventTickets.Value = amount;
    public void SetSeasonPointAmount(double amount) => _seasonPoints.Value = amount;
    public void SetRecipeUpgradeLevel(RecipeUpgradeLevel level) => _recipeUpgradeLevel.Value = level;

    public void SetCashAmounts(IReadOnlyDictionary<District, double>? cashAmounts)
    {
        // Null keeps the present entries, whereas an empty dictionary clears them.
        if (cashAmounts == null) return;
        _cashAmounts.Clear();
        foreach (var (district, amount) in cashAmounts) _cashAmounts[district] = amount;
    }

    public void ResetAmounts()
    {
        _superCash.Value = 0;
        _skillPoints.Value = 0;
        _eventTickets.Value = 0;
        _seasonPoints.Value = 0;
        _recipeUpgradeLevel.Value = Core.Skills.Enums.RecipeUpgradeLevel.Base;
        _cashAmounts.Clear();
    }

    /// <summary>
    /// Null cash ends as no cash at all, because the reset has already emptied the dictionary.
    /// Observers can see the intermediate zeros: showing 5 super cash twice in a row takes the
    /// value from 5 to 0 and back to 5.
    /// </summary>
    public void SetAmounts(double superCash, double skillPoints, double eventTickets, double seasonPoints, IReadOnlyDictionary<District, double>? cash,
        RecipeUpgradeLevel level)
    {
        ResetAmounts();
        SetSuperCashAmount(superCash);
        SetSkillPointAmount(skillPoints);
        SetEventTicketAmount(eventTickets);
        SetSeasonPointAmount(seasonPoints);
        SetCashAmounts(cash);
        SetRecipeUpgradeLevel(level);
    }
}
