using System.Runtime.InteropServices;

namespace Crownmarch.Platform.Storage;

/// <summary>The few calls of the system that the store needs and .NET does not offer: a folder cannot be synced through a stream.</summary>
static class Posix
{
    public const int ReadOnly = 0;

    [DllImport("libc", SetLastError = true)]
    public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    public static extern int close(int handle);
}
