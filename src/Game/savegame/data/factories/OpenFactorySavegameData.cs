using _Scripts.Core.Domain;
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>The factory that was open last.</summary>
public class OpenFactorySavegameData : AbstractSavegameData
{
    [RowId<Factory>]
    public int LastOpenFactory;
}
