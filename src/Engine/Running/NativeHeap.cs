using System.Runtime.InteropServices;

namespace Zorvan.Engine.Running;

/// <summary>
/// Gives memory that native code has freed back to the system. The C library on Linux keeps freed memory for reuse, and
/// as art, textures and shaders come and go, much of it would otherwise stay with the process for good.
/// </summary>
public static class NativeHeap
{
    // Frees come in bursts, as when a scene's art goes; one trim after the burst is enough.
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(1);

    // The C library's name for the most heaps that it may make.
    private const int ArenaMax = -8;
    private const int MmapThreshold = -3;

    // Blocks this large are mapped on their own and unmapped when freed.
    private const int OwnMappingBytes = 256 << 10;

    private static int _isPending;
    private static bool _isMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Holds the C library to a few heaps for all threads. By default it makes one for each thread that allocates at
    /// once, up to eight a core, and the many threads that read art and draw in a software driver each keep one.
    /// </summary>
    public static void ShareHeaps()
    {
        if (_isMissing)
        {
            return;
        }

        try
        {
            SetOption(ArenaMax, 2);
            SetOption(MmapThreshold, OwnMappingBytes);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            _isMissing = true;
        }
    }

    /// <summary>Asks for it, soon and on another thread; nothing happens where the C library has no such call.</summary>
    public static void GiveBack()
    {
        if (_isMissing || Interlocked.Exchange(ref _isPending, 1) == 1)
        {
            return;
        }

        _ = Task.Delay(Delay).ContinueWith(static _ =>
        {
            Volatile.Write(ref _isPending, 0);
            try
            {
                Trim(0);
            }
            catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
            {
                _isMissing = true;
            }
        }, TaskScheduler.Default);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);
}
