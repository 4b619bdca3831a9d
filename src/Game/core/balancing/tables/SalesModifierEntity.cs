namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per sales modifier, keyed by Identifier.
/// </summary>
public sealed class SalesModifierEntity: IBalancingTable
{
    public List<SalesModifierEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the sales modifier (SalesModifierName value)</summary>
        public int Identifier;
        /// <summary>price (not read: the sales-modifier importer reports a cost of 0)</summary>
        public int SaleModifierPrice;
        /// <summary>longest time the modifier can be stacked to</summary>
        public int SaleModifierMaxDuration;
        /// <summary>time added by one activation</summary>
        public int SaleModifierTime;
        /// <summary>sales factor of the modifier</summary>
        public int SaleModifierSaleFactor;
        /// <summary>what it multiplies (SalesModifierTypeOfSale: IdleCash 1, Sales 2, IdleCashAndSales 3)</summary>
        public int SaleModifierTypeOfSale;
        /// <summary>category (SalesModifierCategory: GameplayFactors 1, AdBoost 2, Vip 3)</summary>
        public int SaleModifierCategory;
        /// <summary>kind (SalesModifierType: Permanent 1, Temporary 2)</summary>
        public int SaleModifierType;
    }
}
