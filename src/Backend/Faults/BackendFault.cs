namespace Brightworks.Backend.Faults;

/// <summary>
/// A fault for requests whose path starts with <see cref="Path"/> ("*" = every path but the fault routes):
/// wait <see cref="DelayMs"/>, then answer the error <see cref="Status"/>/<see cref="Code"/> when a status is
/// given, else an empty 200 body when <see cref="Empty"/>, else serve the request. <see cref="Times"/> requests
/// are affected; 0 means until cleared.
/// </summary>
public sealed record BackendFault(string Path, int? Status = null, int? Code = null, int DelayMs = 0, bool Empty = false, int Times = 1);
