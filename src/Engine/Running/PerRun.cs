using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvan.Engine.Running;

/// <summary>
/// The one home of state that is shared across scenes. It belongs to the current <see cref="Run"/>, so a new run starts
/// clean and runs on different threads never meet. Each property that calls this gets a slot of its own:
/// <code>public static ref int runs => ref PerRun.Value(0);</code>
/// </summary>
public static class PerRun
{
    public static ref T Value<T>(T initial, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(Run.Current.Slots, new Key(file, line), out _);
        return ref ((StrongBox<T>)(slot ??= new StrongBox<T>(initial))).Value!;
    }

    /// <summary>The same for an object, which is made at its first use.</summary>
    public static ref T Made<T>(Func<T> make, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var (slots, key) = (Run.Current.Slots, new Key(file, line));
        if (!slots.TryGetValue(key, out var slot))
        {
            slots[key] = slot = new StrongBox<T>(make());
        }

        return ref ((StrongBox<T>)slot).Value!;
    }

    // Compared by reference: the compiler interns the file name, and hashing its text on every read would be slow.
    internal readonly record struct Key(string File, int Line)
    {
        public bool Equals(Key other) => Line == other.Line && ReferenceEquals(File, other.File);

        public override int GetHashCode() => RuntimeHelpers.GetHashCode(File) + Line;
    }
}
