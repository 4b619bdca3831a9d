using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>One Vantor goal.</summary>
public sealed class VantorGoalObjectiveSavegame : AbstractSavegame
{
    public VantorGoalObjectiveSavegame(VantorGoalObjectiveSavegameData? data)
        : base(data)
    {
        var d = data!;
        ClaimableObjectiveSavegame = new ClaimableObjectiveSavegame(d.ClaimableObjectiveSavegameData);
        CurrencySavegame = new CurrencySavegame(d.CurrencySavegameData);
    }

    public ClaimableObjectiveSavegame ClaimableObjectiveSavegame { get; }

    public CurrencySavegame CurrencySavegame { get; }
}
