using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Files;

/// <summary>
/// Which file a path or an open handle is: its device and inode numbers. Two equal identities are one file, however
/// it was reached; a folder moved away keeps its identity, and another one put at its path has another. Read where the
/// system tells them (64-bit Linux); elsewhere there is none (<see cref="Known"/> false), and callers that compare
/// take an unknown identity as "cannot tell".
/// </summary>
public readonly record struct FileIdentity(ulong Device, ulong Inode)
{
    /// <summary>Whether identities can be read on this system.</summary>
    public static bool Known { get; } = OperatingSystem.IsLinux() && Environment.Is64BitProcess;

    /// <summary>The identity of the file or folder at <paramref name="path"/> (links followed); none when nothing is there or it cannot be read.</summary>
    public static unsafe FileIdentity? Of(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!Known) return null;
        var status = stackalloc byte[StatusBytes];
        return Stat(path, status) == 0 ? From(status) : null;
    }

    /// <summary>The identity of the file open at <paramref name="handle"/>; none when it cannot be read.</summary>
    public static unsafe FileIdentity? Of(SafeFileHandle handle)
    {
        ArgumentNullException.ThrowIfNull(handle);
        if (!Known || handle.IsInvalid || handle.IsClosed) return null;
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            var status = stackalloc byte[StatusBytes];
            return FStat((int)handle.DangerousGetHandle(), status) == 0 ? From(status) : null;
        }
        finally
        {
            if (added) handle.DangerousRelease();
        }
    }

    // The system's file status (144 bytes on x86-64, 128 on arm64) begins with the device and the inode, 8 bytes each,
    // on every 64-bit Linux; the buffer leaves room to spare.
    private const int StatusBytes = 512;

    private static unsafe FileIdentity From(byte* status) => new(*(ulong*)status, *(ulong*)(status + 8));

    private static unsafe int Stat(string path, byte* status)
    {
        try
        {
            return stat(path, status);
        }
        catch (EntryPointNotFoundException)
        {
            return __xstat(1, path, status); // C libraries before 2.33 export the versioned name only
        }
    }

    private static unsafe int FStat(int fd, byte* status)
    {
        try
        {
            return fstat(fd, status);
        }
        catch (EntryPointNotFoundException)
        {
            return __fxstat(1, fd, status);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern unsafe int stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte* status);

    [DllImport("libc", SetLastError = true)]
    private static extern unsafe int fstat(int fd, byte* status);

    [DllImport("libc", SetLastError = true)]
    private static extern unsafe int __xstat(int version, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte* status);

    [DllImport("libc", SetLastError = true)]
    private static extern unsafe int __fxstat(int version, int fd, byte* status);
}
