using System.Reflection;
using System.Runtime.CompilerServices;
using Forgeshire.Engine.Hosting;
using Forgeshire.Game.Scenes;
using SkiaSharp;

namespace Forgeshire.Desktop.Launch;

/// <summary>Has spare cores do what is only slow the first time, so that it is over when the loading game gets there.</summary>
internal static class WarmUp
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start()
    {
        // Skia lists the system's fonts before its first stroke.
        Begin(() => _ = SKTypeface.Default);
        if (Environment.ProcessorCount > 2)
        {
            Begin(() => Link(typeof(ForgeshireGame).Assembly));
            Begin(() =>
            {
                Link(typeof(GameLoop).Assembly);
                Rehearsal.ReadASave();
                Rehearsal.PaintTheMap();
            });
        }
    }

    /// <summary>Off the pool, which the loading needs. A failure is left for the real first use to meet and report.</summary>
    private static void Begin(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    /// <summary>Even precompiled code has its types loaded and its calls bound when it first runs.</summary>
    private static void Link(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsInterface))
        {
            foreach (var method in type.GetMembers(Own).OfType<MethodBase>())
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
