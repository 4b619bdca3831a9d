/*
 * Joins the two statistics lists under one node; either branch can be absent without the other.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Offers;

/// <summary>The local ad and purchase statistics.</summary>
public class LocalStatisticsSavegameData : AbstractSavegameData
{
    public AllAdStatisticsSavegameData? AllAdStatisticsSavegameData;

    public AllIapStatisticsSavegameData? AllIapStatisticsSavegameData;
}
