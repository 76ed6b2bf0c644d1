using System.Reflection;

namespace Stage;

/// <summary>
/// Empties the static fields that still point at objects or components of a scene that has gone. A manager's
/// <c>Instance</c> would otherwise keep its whole scene, meshes and pictures included, alive until the next visit. Code that
/// may run while that scene is not open reads such a field through <see cref="NodeExistence.Exists"/> or <c>OrNull</c>.
/// </summary>
static class StaleStatics
{
    static readonly Lock gate = new();
    static (int Assemblies, FieldInfo[] Fields) known = (-1, []);

    public static void Empty()
    {
        foreach (var field in Fields())
        {
            if (field.GetValue(null) is Node { IsDestroyed: true })
                field.SetValue(null, null);
        }
    }

    // Assemblies may come later, so the list is made again whenever there are more of them.
    static FieldInfo[] Fields()
    {
        var assemblies = AppDomain.CurrentDomain.GetAssemblies();
        lock (gate)
        {
            if (known.Assemblies != assemblies.Length)
                known = (assemblies.Length, [.. assemblies.Where(UsesStage).SelectMany(StaticNodeFields)]);
            return known.Fields;
        }
    }

    static bool UsesStage(Assembly assembly)
    {
        var stage = typeof(Node).Assembly.GetName().Name;
        return assembly == typeof(Node).Assembly || assembly.GetReferencedAssemblies().Any(name => name.Name == stage);
    }

    static IEnumerable<FieldInfo> StaticNodeFields(Assembly assembly)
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
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return types
            .Where(static type => type is { ContainsGenericParameters: false })
            .SelectMany(static type => type!.GetFields(Statics))
            .Where(static field => !field.IsInitOnly && !field.IsLiteral && field.FieldType.IsAssignableTo(typeof(Node)));
    }
}
