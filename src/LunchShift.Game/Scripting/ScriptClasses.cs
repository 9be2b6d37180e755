using System.Collections.Frozen;
using TemplatesDatabase;

namespace LunchShift.Game.Scripting;

/// <summary>The classes that scripts know by their bare names. Where two share a name, the game's comes first.</summary>
static class ScriptClasses
{
    static readonly FrozenDictionary<string, Type> ByName = new[] { typeof(GameLua), typeof(SceneObject), typeof(ValuesDictionary) }
        .SelectMany(member => member.Assembly.GetExportedTypes())
        .Where(type => type is { IsNested: false, IsGenericType: false })
        .Concat([typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Math), typeof(object)])
        .DistinctBy(type => type.Name)
        .ToFrozenDictionary(type => type.Name);

    public static Type? Find(string name) => name == "IntList" ? typeof(List<int>) : ByName.GetValueOrDefault(name);
}
