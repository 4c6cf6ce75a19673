/*
 * Searches an object graph by reflection for references left null. Visit chooses by type how to go
 * deeper, VisitFields reads the fields that content sets, and Check either visits a value or notes
 * its absence in Found. The visited set and the field cache last as long as the instance, so
 * several roots can be visited in turn and shared objects are searched only once.
 */
using System.Collections;
using System.Reflection;

namespace Cubevolley.Tests;

/// <summary>
/// Follows every public or copied field from a scene into its templates, and theirs. A field that may stay empty says so by
/// being nullable or by allowing null; any other that is null is noted, as is a gap in a list.
/// </summary>
sealed class UnsetReferences
{
    /// <summary>
    /// GetFields leaves out the private fields of base classes, so FieldsOf climbs the chain and
    /// asks each class for its own; DeclaredOnly keeps inherited ones from coming twice.
    /// </summary>
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by identity, so that two equal but separate objects are both searched.
    /// </summary>
    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Type, (FieldInfo Field, NullabilityInfo Nullability)[]> fields = [];
    readonly NullabilityInfoContext context = new();

    /// <summary>Each as "Class.field on Path/Of/Its/Object".</summary>
    public SortedSet<string> Found { get; } = [];

    /// <summary>Of all that was reached.</summary>
    public IEnumerable<Type> Types => fields.Keys;

    public void Visit(object value) => Visit(value, value.GetType().Name, holder: null);

    void Visit(object value, string name, SceneObject? holder, NullabilityInfo? nullability = null)
    {
        var type = value.GetType();
        // Adding before going deeper is what ends cycles, such as child to parent and back.
        if (type.IsValueType || !visited.Add(value))
            return;

        switch (value)
        {
            case SceneObject sceneObject:
                // A root has no parent and offers itself instead, which the visited set then turns
                // away.
                object[] parts = [.. sceneObject.Components, .. sceneObject.Children, sceneObject.Parent ?? value];
                foreach (var part in parts)
                    Visit(part, name, sceneObject);
                break;
            case Component component:
                // A reference to one component thus leads to its owner and from there to the whole
                // tree, up and down.
                Visit(component.Owner, name, holder);
                VisitFields(component, component.Owner);
                break;
            case var _ when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>):
                // Reading Value builds the template if nothing has done so yet.
                Check(type.GetProperty(nameof(Lazy<>.Value))!.GetValue(value), name, holder, nullability: null);
                break;
            case IList list:
                // An array tells its element's nullability by ElementType, a generic list by its
                // first type argument. With neither known, a null element counts as a gap.
                var items = nullability?.ElementType ?? nullability?.GenericTypeArguments.FirstOrDefault();
                for (var i = 0; i < list.Count; i++)
                    Check(list[i], $"{name}[{i}]", holder, items);
                break;
            // Framework objects and meshes match no case, so the walk ends at them.
            case not Mesh when type.Assembly.FullName!.StartsWith("Cubevolley") || type.Namespace?.StartsWith("Quenda") == true:
                VisitFields(value, holder);
                break;
        }
    }

    void VisitFields(object value, SceneObject? holder)
    {
        var type = value.GetType();
        if (!fields.TryGetValue(type, out var carried))
            fields[type] = carried = [.. FieldsOf(type).Where(IsSetByContent).Select(field => (field, context.Create(field)))];
        foreach (var (field, nullability) in carried)
            Check(field.GetValue(value), $"{type.Name}.{field.Name}", holder, nullability);
    }

    void Check(object? value, string name, SceneObject? holder, NullabilityInfo? nullability)
    {
        if (value is not null)
            Visit(value, name, holder, nullability);
        else if (nullability?.WriteState != NullabilityState.Nullable)
            Found.Add($"{name} on {holder?.ToString() ?? "an asset"}");
    }

    static bool IsSetByContent(FieldInfo field) =>
        !field.FieldType.IsValueType && (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)));

    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));
}
