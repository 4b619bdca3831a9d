using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>The factory that was open last.</summary>
public class OpenFactorySavegameData : AbstractSavegameData
{
    public int LastOpenFactory;
}
