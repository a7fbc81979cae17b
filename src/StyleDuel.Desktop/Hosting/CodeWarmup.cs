using System.Reflection;
using System.Runtime.CompilerServices;

namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// Compiles the engine's and the game's methods on background threads from start-up on, without running them, so
/// the first time a scene is built (the menu after the first duel, a panel opened for the first time) its code
/// is ready instead of being compiled inside that frame. Methods of generic types and generic methods are left
/// to the runtime (they need their type arguments). The threads run at the lowest priority and never hold up an
/// exit. The native program has nothing to compile and starts none.
/// </summary>
public static class CodeWarmup
{
    /// <summary>Starts compiling the given assemblies' methods on <paramref name="threads"/> background threads.</summary>
    public static void Start(IReadOnlyList<Assembly> assemblies, int threads)
    {
        if (!RuntimeFeature.IsDynamicCodeCompiled) return;
        // The types are listed on the threads too: reading the assemblies' metadata takes a while itself.
        var types = new Lazy<Type[]>(() => assemblies.SelectMany(Types).Where(t => !t.ContainsGenericParameters).ToArray());
        int next = -1;
        for (int i = 0; i < Math.Max(1, threads); i++)
        {
            new Thread(() =>
            {
                Platform.BackgroundPriority.LowerCurrentThread();
                int k;
                var all = types.Value;
                while ((k = Interlocked.Increment(ref next)) < all.Length) Prepare(all[k]);
            })
            { IsBackground = true, Name = $"code-warmup-{i}", Priority = ThreadPriority.Lowest }.Start();
        }
    }

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.OfType<Type>(); }
    }

    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                     BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static void Prepare(Type type)
    {
        MethodBase[] methods;
        try { methods = [.. type.GetMethods(All), .. type.GetConstructors(All)]; }
        catch (Exception e) when (e is TypeLoadException or FileNotFoundException) { return; }
        foreach (var m in methods)
        {
            if (m.IsAbstract || m.ContainsGenericParameters || m.GetMethodBody() == null) continue;
            try { RuntimeHelpers.PrepareMethod(m.MethodHandle); }
            // A method the runtime cannot compile ahead is compiled when first called, as without the warm-up.
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or TypeLoadException or NotSupportedException or BadImageFormatException) { }
        }
    }
}
