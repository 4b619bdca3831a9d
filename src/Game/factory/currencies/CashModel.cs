using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>The cash of one district (an event district included); views format it in that district's cash style.</summary>
public sealed class CashModel : AbstractCurrencyModel
{
    public CashModel(CurrencySavegame currencySavegame, District district) : base(currencySavegame)
    {
        District = district;
    }

    public District District { get; }
}
