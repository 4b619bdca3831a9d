/*
 * Joins the upgrade level and the running flag, both bound to fields of this record, with a time
 * kept in a child record. The three are independent: changing the time neither clears IsUpgrading
 * nor raises the level, so code that starts or ends an upgrade updates each one.
 */
using _Scripts.Core.Skills.Enums;
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Recipes;

/// <summary>The research state of one recipe.</summary>
public sealed class RecipeUpgradeSavegame : AbstractSavegame
{
    public RecipeUpgradeSavegame(RecipeUpgradeSavegameData? data)
        : base(data)
    {
        var d = data!;
        RecipeUpgradeTimedSavegame = new TimedSavegame(d.RecipeUpgradeTimedSavegameData);
        RecipeUpgradeLevel = SavegameProperty.BindEnum<RecipeUpgradeLevel>(d.RecipeUpgradeLevel, v => d.RecipeUpgradeLevel = v);
        IsUpgrading = SavegameProperty.Bind(d.IsUpgrading, v => d.IsUpgrading = v);
    }

    public TimedSavegame RecipeUpgradeTimedSavegame { get; }

    public ReactiveProperty<RecipeUpgradeLevel> RecipeUpgradeLevel { get; }

    public ReactiveProperty<bool> IsUpgrading { get; }
}
