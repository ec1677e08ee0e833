using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorvan.Engine.Running;

/// <summary>
/// Compiles code ahead of its first call, on a thread of its own, so that the first build of a scene and its first
/// frames do not wait for the compiler on the game's thread. Compiling runs nothing: no constructor, no effect.
/// </summary>
public static class Warmup
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static int _started;

    /// <summary>Once a process; later calls do nothing.</summary>
    public static void Start(IEnumerable<Assembly> assemblies)
    {
        if (Interlocked.Exchange(ref _started, 1) == 1)
        {
            return;
        }

        var all = assemblies.Distinct().ToList();
        new Thread(() => all.ForEach(Compile)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "warm-up" }.Start();
    }

    private static void Compile(Assembly assembly)
    {
        Type?[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            types = partly.Types;
        }

        foreach (var type in types)
        {
            if (type is null || type.ContainsGenericParameters || type.IsInterface)
            {
                continue;
            }

            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                {
                    continue;
                }

                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception error) when (error is ArgumentException or BadImageFormatException or TypeLoadException or NotSupportedException)
                {
                    // What cannot be compiled ahead is compiled at its first call, as it would have been.
                }
            }
        }
    }
}
