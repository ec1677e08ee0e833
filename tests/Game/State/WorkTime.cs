using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorvan.Tests.Game.State;

/// <summary>
/// How long work takes on the processor, for bounds that must hold on a busy machine: the time that the calling thread
/// itself spent running, which waiting for a core does not add to. Where the system cannot tell, it is the wall clock.
/// </summary>
internal static partial class WorkTime
{
    private const int ThreadClock = 3;

    public static TimeSpan Of(Action work)
    {
        if (!OperatingSystem.IsLinux())
        {
            var watch = Stopwatch.StartNew();
            work();
            return watch.Elapsed;
        }

        var before = ThreadNow();
        work();
        return ThreadNow() - before;
    }

    private static TimeSpan ThreadNow()
    {
        if (clock_gettime(ThreadClock, out var now) != 0)
        {
            throw new InvalidOperationException($"The thread's clock cannot be read (error {Marshal.GetLastPInvokeError()}).");
        }

        return TimeSpan.FromTicks((now.Seconds * TimeSpan.TicksPerSecond) + (now.Nanoseconds / 100));
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int clock_gettime(int clock, out Timespec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
