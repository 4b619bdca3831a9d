/*
 * Remembers in the save whether the correction has been made; the flag is bound to the record.
 */
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Factories;

/// <summary>Whether a one-time balancing correction was applied.</summary>
public sealed class BalancingChangeFixSavegame : AbstractSavegame
{
    public BalancingChangeFixSavegame(BalancingChangeFixSavegameData? data)
        : base(data)
    {
        var d = data!;
        // Setting the flag applies no correction; the code that does so must set it.
        BalancingChangeFixApplied = SavegameProperty.Bind(d.BalancingChangeFixApplied, v => d.BalancingChangeFixApplied = v);
    }

    public ReactiveProperty<bool> BalancingChangeFixApplied { get; }
}
