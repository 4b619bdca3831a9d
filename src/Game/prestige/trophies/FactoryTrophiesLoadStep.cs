using _Scripts.Core;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Trophies.Init;
using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame.Savegame;
using R3;

namespace _Scripts.Entities.Trophies;

/// <summary>
/// The trophies in a factory load, frame 21: the trophy set of the current district (the event set in an event
/// district) over the game-wide prestige currency, with the skill tree's secondary boosts, and the at-least-one
/// flags. Publishes the <see cref="TrophiesBundle"/>, whose factors the barriers, the transporters and the
/// workstations read as they are built, and itself.
/// </summary>
public sealed class FactoryTrophiesLoadStep(TrophyTables tables, McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> prestigeCurrency,
    Dictionary<int, SkillBundle> skills, IEventBus eventBus, TimeProvider clock, TrophyBonusConfig bonusConfig) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.EventSeasons, 0, Build)];

    public TrophiesBundle? Bundle { get; private set; }
    public BoughtAtLeastOneTrophyModel? Bought { get; private set; }
    public UpgradeAtLeastOneTrophyModel? Upgraded { get; private set; }

    /// <summary>The checked lists of the level-up panels' trophy bonus strips, read with the first factory load.</summary>
    public TrophyBonusConfig BonusConfig { get; } = bonusConfig ?? throw new ArgumentNullException(nameof(bonusConfig));

    private void Build(FactoryLoadingContext c)
    {
        c.Publish(this);
        var d = c.Disposer;
        var set = c.PayloadSavegame.GetTrophiesSavegame(c.District.IsEventDistrict());
        Bundle = c.Publish(TrophiesFactory.CreateTrophiesBundle(set, tables, prestigeCurrency.Model, prestigeCurrency.Controller,
            TrophiesFactory.SecondarySkills(skills.Values.Select(s => (object)s.SkillModel)), eventBus, TrophyUnlockController.SeededFrom(clock), d));
        var bought = Bought = new BoughtAtLeastOneTrophyModel(c.PayloadSavegame.BoughtAtLeastOneTrophySavgame).AddTo(d);
        var upgraded = Upgraded = new UpgradeAtLeastOneTrophyModel(c.PayloadSavegame.UpgradedAtLeastOneTrophySavegame).AddTo(d);
        new TrophyFlagsController(bought, Bundle.TrophyOwnershipModels.Values, upgraded, Bundle.TrophyLevelModels.Values).AddTo(d);
    }
}
