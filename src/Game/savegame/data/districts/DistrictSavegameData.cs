/*
 * Stores one district's progress as a row id plus nullable child nodes, so a missing node can be
 * told apart from one that holds zero.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Districts;

/// <summary>One district: its cash and district-wide purchases.</summary>
public class DistrictSavegameData : AbstractSavegameData
{
    [RowId<District>]
    public int DistrictId;

    public CurrencySavegameData? CurrencySavegameData;

    public CurrencySavegameData? TotalSkillPointsBoughtWithCashSavegameData;

    /// <summary>
    /// The moment sits in the leaf's ExpirationTimeInTicks, although this field is named for a past
    /// purchase.
    /// </summary>
    public TimedSavegameData? InstantCashOfferLastBoughtTimedSavegameData;

    public OwnershipSavegameData? StarterPackageOwnershipSavegameData;

    public TimeReductionSavegameData? ResearchTimeReductionSavegameData;
}
