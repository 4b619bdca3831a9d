/*
 * Holds one function per clock, each building a ClockView from a given Transform; either may be
 * null.
 */
using _Scripts.Core.Mvc;
using Engine;

namespace _Scripts.Core.Models.Clock;

/// <summary>The two clock view templates.</summary>
public sealed class ClockConfig : AbstractConfig
{
    public Func<Transform, ClockView>? IdleCashBoostClockPrefab { get; set; }
    public Func<Transform, ClockView>? SalesBoostClockPrefab { get; set; }
}
