namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>One daily goal.</summary>
public class DailyGoalObjectiveSavegameData : AbstractSavegameData
{
    public int Resource;

    public int District;

    public int InSessionGoalDifficulty;

    public ClaimableObjectiveSavegameData? ClaimableObjectiveSavegameData;

    public CurrencySavegameData? CurrencySavegameData;

    public CurrencySavegameData? RequiredResourceCurrencySavegameData;

    public DurationSavegameData? DurationSavegameData;
}
