/*
 * Wraps one district record by handing each nested record to its own wrapper and copying the id as
 * a plain enum value. The object keeps no reference to the record itself, so later changes go
 * through the nested wrappers. AllDistrictsSavegame creates it for both regular and event
 * districts.
 */
using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Districts;

/// <summary>One district: its cash and district-wide purchases. The district id is fixed.</summary>
public sealed class DistrictSavegame : AbstractSavegame
{
    public DistrictSavegame(DistrictSavegameData? data)
        : base(data)
    {
        var d = data!;
        // A plain cast: a stored number without a named District member is kept as it is and
        // raises no error.
        DistrictId = (District)d.DistrictId;
        CurrencySavegame = new CurrencySavegame(d.CurrencySavegameData);
        // A second currency wrapper over its own record, so this total is separate from the
        // district's balance above.
        TotalSkillPointsBoughtWithCashSavegame = new CurrencySavegame(d.TotalSkillPointsBoughtWithCashSavegameData);
        InstantCashOfferLastBoughtSavegame = new TimedSavegame(d.InstantCashOfferLastBoughtTimedSavegameData);
        StarterPackageOwnershipSavegame = new OwnershipSavegame(d.StarterPackageOwnershipSavegameData);
        ResearchTimeReductionSavegame = new TimeReductionSavegame(d.ResearchTimeReductionSavegameData);
    }

    /// <summary>Copied from the record when wrapped; never written back.</summary>
    public District DistrictId { get; }

    public CurrencySavegame CurrencySavegame { get; }

    public CurrencySavegame TotalSkillPointsBoughtWithCashSavegame { get; }

    public TimedSavegame InstantCashOfferLastBoughtSavegame { get; }

    public OwnershipSavegame StarterPackageOwnershipSavegame { get; }

    public TimeReductionSavegame ResearchTimeReductionSavegame { get; }
}
