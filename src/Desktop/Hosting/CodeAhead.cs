using System.Reflection;
using System.Runtime.CompilerServices;

namespace Elfling.Desktop.Hosting;

/// <summary>
/// Compiles the game's code on a spare core while the title and the loader are up. Building the
/// island or a mini-game runs hundreds of methods for the first time; compiled here, the entering
/// frame only runs them. Nothing is called: methods are only made ready, as their first call would.
/// </summary>
public static class CodeAhead
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start() =>
        new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code ahead" }.Start();

    // The engine and the game, in the order a scene needs them, then the drawing and the 2D solver.
    private static readonly Assembly[] Compiled =
    [
        typeof(World).Assembly,
        typeof(Game.GameBoot).Assembly,
        typeof(CodeAhead).Assembly,
        typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly,
    ];

    private static void CompileAll()
    {
        foreach (Assembly assembly in Compiled)
            foreach (Type type in assembly.GetTypes())
                if (!type.ContainsGenericParameters) Compile(type);
    }

    private static void Compile(Type type)
    {
        foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters) continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception)
            {
                // A method the runtime will not make ready ahead is compiled at its first call, as always.
            }
        }
    }
}
