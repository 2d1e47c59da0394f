/*
 * Reads processor time through the C library's clock_gettime, so time spent waiting off the
 * processor does not count.
 */
using System.Runtime.InteropServices;

namespace Crownmarch.Paired;

/// <summary>The processor time spent so far, by this thread and by the whole process, in nanoseconds.</summary>
static class CpuClock
{
    const int ProcessClock = 2;
    const int ThreadClock = 3;

    public static long Thread => Read(ThreadClock);

    public static long Process => Read(ProcessClock);

    [StructLayout(LayoutKind.Sequential)]
    struct Reading
    {
        /// <summary>
        /// Order and width must match the native struct that the call fills: two 64-bit fields,
        /// seconds first.
        /// </summary>
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int clock_gettime(int clock, out Reading reading);

    /// <summary>
    /// Joins both fields into one count: 2 s and 5 ns give 2,000,000,005.
    /// </summary>
    static long Read(int clock) =>
        clock_gettime(clock, out var reading) == 0
            ? reading.Seconds * 1_000_000_000 + reading.Nanoseconds
            : throw new InvalidOperationException($"The system gave no processor time (error {Marshal.GetLastPInvokeError()}).");
}
