using System.Reflection;

namespace Skidova.Game.Ui;

/// <summary>Finds the layouts that register themselves with an attribute.</summary>
internal static class LayoutCatalog
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Every marked method in the game's static classes, with its mark.</summary>
    public static IEnumerable<(TMark Mark, Func<SceneObject> Build)> MarkedWith<TMark>()
        where TMark : Attribute =>
        from type in typeof(LayoutCatalog).Assembly.GetTypes()
        where type is { IsAbstract: true, IsSealed: true }
        from method in type.GetMethods(StaticMethods)
        from mark in method.GetCustomAttributes<TMark>()
        select (mark, method.CreateDelegate<Func<SceneObject>>());
}
