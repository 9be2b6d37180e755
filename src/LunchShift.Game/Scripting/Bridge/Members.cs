/*
 * Turns a member name or key from a script into reflection on the C# object or class behind it.
 * Get and Set both ask Find, which keeps what LookUp found, and then act on the kind of member
 * that comes back. Where Find has nothing, the key goes to the indexer's accessor methods, which
 * are themselves found by name through Find.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace LunchShift.Game.Scripting.Bridge;

/// <summary>Reads and writes the public members of an object or a <see cref="ScriptClass"/> by name.</summary>
static class Members
{
    /// <summary>
    /// A failed lookup is kept too, as null. IsStatic keeps a class and its instances apart, since
    /// both have the same Type.
    /// </summary>
    static readonly ConcurrentDictionary<(Type Type, string Name, bool IsStatic), object?> Known = [];

    /// <summary>A field's or a property's value, a method's <see cref="Overloads"/>, an element, or else nothing.</summary>
    public static object? Get(object target, object? key) => Find(target, key) switch
    {
        FieldInfo field => field.GetValue(target),
        PropertyInfo property => property.GetValue(target, BindingFlags.DoNotWrapExceptions, null, null, null),
        Overloads method => method,
        _ when Indexer(target, "get_Item", "Get") is { } getter && (key is not string || getter.Takes([key])) =>
            getter.Call([target, key])[0],
        _ => null,
    };

    public static void Set(object target, object? key, object? value)
    {
        switch (Find(target, key))
        {
            case FieldInfo { IsInitOnly: false, IsLiteral: false } field:
                field.SetValue(target, Conversions.Require(value, field.FieldType, field.Name));
                break;
            case PropertyInfo { SetMethod.IsPublic: true } property:
                var converted = Conversions.Require(value, property.PropertyType, property.Name);
                property.SetValue(target, converted, BindingFlags.DoNotWrapExceptions, null, null, null);
                break;
            // Reached by a key that is not a string, or a name without a member: on a
            // Dictionary<string, int>, "apples" goes to set_Item, but "Count" finds the read-only
            // property and throws below.
            case null when Indexer(target, "set_Item", "Set") is { } setter:
                setter.Call([target, key, value]);
                break;
            default:
                throw new ScriptError($"{TypeOf(target).Name} has no member '{key}' that can be set");
        }
    }

    /// <summary>
    /// GetConstructors does not list a struct's implicit parameterless constructor, so Activator
    /// makes the default value.
    /// </summary>
    public static object? Construct(Type type, object?[] arguments) => type.IsValueType && arguments.Length == 0
        ? Activator.CreateInstance(type)
        : new Overloads(type, "new", type.GetConstructors(), isStatic: true).Call(arguments)[0];

    static Type TypeOf(object target) => (target as ScriptClass)?.Type ?? target.GetType();

    /// <summary>
    /// An array's runtime type has public Get and Set methods in place of get_Item and set_Item.
    /// </summary>
    static Overloads? Indexer(object target, string name, string nameInArrays) =>
        Find(target, target is Array ? nameInArrays : name) as Overloads;

    static object? Find(object target, object? key) =>
        key is string name ? Known.GetOrAdd((TypeOf(target), name, target is ScriptClass), LookUp) : null;

    static object? LookUp((Type Type, string Name, bool IsStatic) key)
    {
        var scope = key.IsStatic ? BindingFlags.Static | BindingFlags.FlattenHierarchy : BindingFlags.Instance;
        var members = key.Type.GetMember(key.Name, BindingFlags.Public | scope);
        // Overloads share a name, so the first member settles the kind. A property without a
        // public getter counts as missing, for Set as well.
        return members.FirstOrDefault() switch
        {
            FieldInfo field => field,
            PropertyInfo { GetMethod.IsPublic: true } property when property.GetIndexParameters().Length == 0 => property,
            MethodInfo => new Overloads(key.Type, key.Name, members.OfType<MethodBase>(), key.IsStatic),
            _ => null,
        };
    }
}
