/*
 * Duplicates a tree in two passes. CopyTree first builds every object with blank components and
 * notes which copy stands for which original; only then does CarryFields fill the components,
 * because a field may point at something later in the tree. Carry treats each value by its runtime
 * type and recurses through arrays, lists and member-wise copies. The counterpart map belongs to
 * one copy, so SceneObject.Copy makes a new instance each time, while what reflection finds is
 * cached for all.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Cubevolley.Platform;

/// <summary>
/// The one way in which anything is copied. Public fields carry over, lists and arrays as new ones; references into the
/// tree point at the copy's own objects, references out of it stay; private state and events start fresh.
/// </summary>
sealed class Copier
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> CarriedFields = new();
    static readonly ConcurrentDictionary<Type, Treatment> Treatments = new();

    readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Copy)> components = [];

    enum Treatment { Keep, Redirect, NewArray, NewList, MemberByMember }

    public SceneObject Copy(SceneObject original)
    {
        var copy = CopyTree(original, null);
        foreach (var (from, to) in components)
            CarryFields(from, to);
        // Add already reflowed each rectangle, but before its fields were carried over, so the
        // layout is worked out again from the real values.
        foreach (var (_, component) in components)
            (component as UiRect)?.Reflow();
        return copy;
    }

    SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = original.CopyBare();
        parent?.AddChild(copy);
        counterparts[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            counterparts[component] = copy.Add(twin);
            components.Add((component, twin));
        }

        foreach (var child in original.Children)
            CopyTree(child, copy);
        return copy;
    }

    /// <summary>
    /// Gives back the target because a struct is filled inside its box, and the caller must store
    /// that box.
    /// </summary>
    object CarryFields(object from, object to)
    {
        foreach (var field in CarriedFields.GetOrAdd(from.GetType(), FindCarriedFields))
            field.SetValue(to, Carry(field.GetValue(from)));
        return to;
    }

    object? Carry(object? value) => value is null ? null : Treatments.GetOrAdd(value.GetType(), ChooseTreatment) switch
    {
        Treatment.Redirect => counterparts.GetValueOrDefault(value, value),
        Treatment.NewArray => CarryItems((IList)((Array)value).Clone()),
        Treatment.NewList => CarryItems((IList)Activator.CreateInstance(value.GetType(), value)!),
        Treatment.MemberByMember => CarryFields(value, Activator.CreateInstance(value.GetType(), nonPublic: true)!),
        _ => value,
    };

    IList CarryItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Carry(items[i]);
        return items;
    }

    /// <summary>
    /// The order matters: a component type is redirected even if it is marked as copied. A struct
    /// is rebuilt only if a field of its own is a scene reference; a Vector3, say, is kept as it
    /// is.
    /// </summary>
    static Treatment ChooseTreatment(Type type) => type switch
    {
        _ when IsSceneReference(type) => Treatment.Redirect,
        { IsArray: true } => Treatment.NewArray,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => Treatment.NewList,
        { IsValueType: true } when FieldsOf(type).Any(field => IsSceneReference(field.FieldType)) => Treatment.MemberByMember,
        _ when type.IsDefined(typeof(CopiedAttribute)) => Treatment.MemberByMember,
        _ => Treatment.Keep,
    };

    static bool IsSceneReference(Type type) => type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component));

    /// <summary>
    /// A struct carries its private fields too, since whatever was left out would be lost from the
    /// value.
    /// </summary>
    static FieldInfo[] FindCarriedFields(Type type) => [.. FieldsOf(type).Where(field =>
        type.IsValueType || field.IsDefined(typeof(CopiedAttribute)) ||
        (field.IsPublic && !field.FieldType.IsAssignableTo(typeof(Delegate))))];

    /// <summary>
    /// Reflection leaves out a base class's private fields, so each level is asked for its own
    /// declared ones.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : type
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        .Concat(FieldsOf(type.BaseType));
}
