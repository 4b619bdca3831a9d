using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Tickets.Init;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.SuperGems.Init;
using _Scripts.Entities.Prestige.Currency.Init;
using _Scripts.Entities.Skills.SkillPoints.Init;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Injection;

namespace _Scripts.Services.Startup.Features;

/// <summary>
/// Builds the currencies every gameplay scene shares from the save game and binds each bundle as an instance:
/// the cash of each regular district (event districts get none here), super cash, prestige currency, skill
/// points, super gems and event tickets, in that order.
/// </summary>
public sealed class CurrencyFeatureInstaller : Installer
{
    private readonly BaseSavegame _savegame;
    private readonly CashFactory _cashFactory;
    private readonly SuperCashFactory _superCashFactory;
    private readonly PrestigeCurrencyFactory _prestigeCurrencyFactory;
    private readonly SkillPointFactory _skillPointFactory;
    private readonly SuperGemFactory _superGemFactory;
    private readonly EventTicketsFactory _eventTicketsFactory;

    public CurrencyFeatureInstaller(BaseSavegame savegame, CashFactory cashFactory, SuperCashFactory superCashFactory,
        PrestigeCurrencyFactory prestigeCurrencyFactory, SkillPointFactory skillPointFactory, SuperGemFactory superGemFactory,
        EventTicketsFactory eventTicketsFactory)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _cashFactory = cashFactory ?? throw new ArgumentNullException(nameof(cashFactory));
        _superCashFactory = superCashFactory ?? throw new ArgumentNullException(nameof(superCashFactory));
        _prestigeCurrencyFactory = prestigeCurrencyFactory ?? throw new ArgumentNullException(nameof(prestigeCurrencyFactory));
        _skillPointFactory = skillPointFactory ?? throw new ArgumentNullException(nameof(skillPointFactory));
        _superGemFactory = superGemFactory ?? throw new ArgumentNullException(nameof(superGemFactory));
        _eventTicketsFactory = eventTicketsFactory ?? throw new ArgumentNullException(nameof(eventTicketsFactory));
    }

    private PayloadSavegame PayloadSavegame => _savegame.PayloadSavegame;

    public override void InstallBindings()
    {
        var districtCash = new Dictionary<District, McBundle<CashModel, CashController>>();
        foreach (var district in Enum.GetValues<District>())
        {
            if (district.IsEventDistrict()) continue;
            var districtSavegame = PayloadSavegame.GetDistrictSavegame(district)
                ?? throw new InvalidOperationException($"The save game has no district {district}.");
            districtCash[district] = _cashFactory.CreateCashMcBundle(districtSavegame.CurrencySavegame, district);
        }
        Container.BindInstance(districtCash);
        Container.BindInstance(_superCashFactory.CreateSuperCashMcBundle(PayloadSavegame.SuperCashSavegame));
        Container.BindInstance(_prestigeCurrencyFactory.CreatePrestigeCurrencyMcBundle(PayloadSavegame.RegularTrophiesSavegame.PrestigeCurrencySavegame));
        Container.BindInstance(_skillPointFactory.CreateSkillPointMcBundle(PayloadSavegame.SkillTreeSavegame.SkillPointsSavegame));
        Container.BindInstance(_superGemFactory.CreateSuperGemMcBundle(PayloadSavegame.SuperWorkerFeatureSavegame.SuperGemCurrencySavegame));
        Container.BindInstance(_eventTicketsFactory.CreateEventTicketsCurrencyMcBundle(PayloadSavegame.EventTicketsCurrencySavegame));
    }
}
