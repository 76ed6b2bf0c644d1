/*
 * Builds the content's scenes once for each hub choice, loads each resource path and reads the
 * static reference fields of the game's types, then walks the object graph from all these starting
 * points. The constructor does the whole walk, so an instance can be queried through All as soon
 * as it exists. Objects are told apart by reference, so two equal ones are both kept. Field lists
 * are cached by type in a static dictionary that the walk and HeldBy share.
 */
using System.Collections;
using System.Reflection;
using Ostrim;
using Pellam;
using Triptych.Content;

namespace Triptych.Tests;

/// <summary>Everything that content makes: each scene, resource and static value is built, never started, and its references are followed.</summary>
sealed class Inventory
{
    const int InvadeLevels = 12;

    // The arena's scenes are built for whatever was chosen in the hub.
    static readonly Dictionary<string, (int Count, Action<int> Choose)> Choices = new()
    {
        [ArenaScene.Game] = (3, index => DataMgr.GameMapIndex = index),
        [ArenaScene.Run] = (3, index => DataMgr.RunMapIndex = index),
        [ArenaScene.Star] = (3, index => DataMgr.StarMapIndex = index),
        [ArenaScene.Battle] = (4, index => (DataMgr.BattleMapIndex, DataMgr.BattleTeamIndex) = (index / 2, index % 2)),
        [ArenaScene.Invade] = (InvadeLevels, index => DataMgr.InvadeLevelIndex = index),
    };

    static readonly Dictionary<Type, FieldInfo[]> Fields = [];

    readonly HashSet<object> found = new(ReferenceEqualityComparer.Instance);

    public Inventory()
    {
        Game.Start(cheats: true);
        DataManager.Init();
        foreach (var scene in Scenes.Names)
        {
            // A scene without an entry is built once, with nothing chosen.
            var (count, choose) = Choices.GetValueOrDefault(scene, (1, _ => { }));
            for (var i = 0; i < count; i++)
            {
                // The choice must be set before the build that reads it. For the battle, index 3
                // gives map 1 and team 1.
                choose(i);
                Follow(Scenes.Build(scene));
            }
        }
        foreach (var path in Resources.Paths)
            Follow(Resources.Load<object>(path));
        // A static field of an open generic type has no value to read, so those types are left
        // out.
        foreach (var field in GameCode.Types.Where(type => !type.ContainsGenericParameters).SelectMany(type => type.GetFields(GameCode.Declared)))
        {
            if (field.IsStatic && !field.FieldType.IsValueType)
                Follow(field.GetValue(null));
        }
    }

    /// <summary>A class's instance fields, inherited ones included.</summary>
    public static FieldInfo[] FieldsOf(Type? type) =>
        type is null ? [] : Fields.GetValueOrDefault(type)
            ?? (Fields[type] = [.. type.GetFields(GameCode.Declared & ~BindingFlags.Static), .. FieldsOf(type.BaseType)]);

    public static IEnumerable<T> HeldBy<T>(object holder) => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)).OfType<T>();

    public IEnumerable<T> All<T>() => found.OfType<T>();

    static IEnumerable ReferencesOf(object value) => value switch
    {
        Template template => new[] { template.Sample },
        Delegate call => call.GetInvocationList().Select(single => single.Target),
        Array array when !HoldsReferences(array.GetType().GetElementType()!) => Array.Empty<object>(),
        Array array => array,
        string or MemberInfo or Task => Array.Empty<object>(),
        _ => FieldsOf(value.GetType()).Where(field => HoldsReferences(field.FieldType)).Select(field => field.GetValue(value)),
    };

    /// <summary>
    /// Primitives must be ruled out before the fields are searched: an int's own field is an int,
    /// and the search would never end. A struct of floats holds none, a struct with a string does.
    /// </summary>
    static bool HoldsReferences(Type type) => !type.IsPointer && !type.IsPrimitive && !type.IsEnum
        && (!type.IsValueType || FieldsOf(type).Any(field => HoldsReferences(field.FieldType)));

    void Follow(object? start)
    {
        // An explicit stack keeps long chains of references from overflowing the call stack, and
        // the failed Add ends cycles.
        for (Stack<object?> open = new([start]); open.TryPop(out var value);)
        {
            if (value is null || !found.Add(value))
                continue;
            foreach (var reference in ReferencesOf(value))
                open.Push(reference);
        }
    }
}
