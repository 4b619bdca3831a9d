namespace Engine.Animation;

/// <summary>
/// A slot of a skeleton: a place on the figure that shows one attachment at a time. <see cref="Attachments"/>
/// lists the attachments it may show (empty: any name); <see cref="SetupAttachment"/> is shown in the setup pose.
/// The attachment name is also the sprite drawn there.
/// </summary>
public sealed class SkeletonSlotData
{
    public SkeletonSlotData(string name, string? setupAttachment, params string[] attachments)
    {
        Name = name;
        SetupAttachment = setupAttachment;
        Attachments = attachments;
    }

    public string Name { get; }
    public string? SetupAttachment { get; }
    public IReadOnlyList<string> Attachments { get; }

    public bool Allows(string attachment) => Attachments.Count == 0 || Attachments.Contains(attachment);
}
