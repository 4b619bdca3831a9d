namespace Game.Tests.Support;

/// <summary>
/// One fault of a drawn screen: the state it was seen in, the element (its path), what is wrong, the element it
/// concerns (the text overlapped, the mask, the bar) and the measures that show it. <see cref="Key"/> leaves the measures
/// out (pixel sizes, the texts shown), so the same fault reads the same from run to run and from build to build while
/// its cause stands; that is the line the list of known layout faults holds.
/// </summary>
public sealed record LayoutFault(string State, string Path, string What, string? Other = null, string? Detail = null)
{
    public string Key => Other == null ? $"{State}: '{Path}' {What}" : $"{State}: '{Path}' {What} '{Other}'";

    public override string ToString() => Detail == null ? Key : $"{Key} ({Detail})";
}
