using R3;

namespace Engine.Runtime;

/// <summary>Frame phases of a host as observables: each subscription adds one hook and removes it on dispose.</summary>
public static class FramePhaseStreams
{
    /// <summary>One value per frame in the late-update phase, after every component's update and late update.</summary>
    public static Observable<Unit> LateUpdates(this GameHost host, int order = 100)
    {
        ArgumentNullException.ThrowIfNull(host);
        return Observable.Create<Unit>(observer => host.AddHook(FramePhase.LateUpdate, () => observer.OnNext(Unit.Default), order));
    }
}
