using System.Runtime.InteropServices;

namespace Crownmarch.Platform.Storage;

/// <summary>
/// The few calls of the system that the store needs and .NET does not offer: a folder cannot be synced through a stream, and a
/// pipe cannot be told from a file without opening it, which waits until something writes to it.
/// </summary>
static class Posix
{
    public const int ReadOnly = 0;
    public const int FromHere = 1;

    /// <summary>Opening does not wait for a writer.</summary>
    public static int WithoutWaiting => OperatingSystem.IsLinux() ? 0x800 : 0x4;

    /// <summary>The system has these calls.</summary>
    public static bool Available => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD();

    [DllImport("libc", SetLastError = true)]
    public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    public static extern int close(int handle);

    [DllImport("libc", SetLastError = true)]
    public static extern long lseek(int handle, long offset, int whence);

    /// <summary>Whether what is at the path is a pipe, a socket or anything else that cannot be read from end to end like a file.</summary>
    public static bool IsStream(string path)
    {
        if (!Available) return false;

        int handle = open(path, ReadOnly | WithoutWaiting);
        if (handle < 0) return false;
        bool stream = lseek(handle, 0, FromHere) < 0;
        close(handle);
        return stream;
    }
}
