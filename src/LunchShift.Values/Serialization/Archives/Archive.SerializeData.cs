/*
 * Holds what the registry learns about a type: delegates to read and write it, its options and its
 * constructor. A record without a Read delegate stands for a type that cannot be serialized. The
 * constructor is searched for only when CreateInstance first needs it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Serialization;

public abstract partial class Archive
{
    /// <summary>How the values of one type are read, written and created.</summary>
    public class SerializeData
    {
        public bool IsValueType;
        public bool IsHumanReadableSupported;
        /// <summary>
        /// Volatile and set after Constructor, so a thread that sees true also sees the search
        /// result. CreateInstance runs outside the registry's lock.
        /// </summary>
        public volatile bool ConstructorSearched;
        public ConstructorInfo? Constructor;
        public ReadDelegate? Read;
        public WriteDelegate? Write;
        public bool UseObjectInfo;
        public AutoConstructMode AutoConstruct;

        public SerializeData(Type type)
        {
            Type = type;
            IsValueType = type.IsValueType;
            // On by default for reference types other than string.
            UseObjectInfo = !type.IsValueType && type != typeof(string);
            IsHumanReadableSupported = HumanReadableConverter.IsTypeSupported(type);
        }

        /// <summary>Options alone, waiting for the record of their type.</summary>
        public SerializeData(bool useObjectInfo, AutoConstructMode autoConstruct) =>
            (UseObjectInfo, AutoConstruct) = (useObjectInfo, autoConstruct);

        /// <summary>
        /// Stays null in a record that carries options alone.
        /// </summary>
        public Type Type { get; internal set; } = null!;
        public bool IsSerializable => Read != null;

        /// <summary>The parameterless constructor of the type, or else of its nearest base type that has one.</summary>
        public static ConstructorInfo? FindConstructor(Type type) =>
            type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? (type.BaseType is { } baseType ? FindConstructor(baseType) : null);

        /// <summary>
        /// Takes over just the two options; delegates and constructor stay.
        /// </summary>
        public void MergeOptionsFrom(SerializeData serializeData) =>
            (UseObjectInfo, AutoConstruct) = (serializeData.UseObjectInfo, serializeData.AutoConstruct);

        public SerializeData Clone() => (SerializeData)MemberwiseClone();

        [MemberNotNull(nameof(Read), nameof(Write))]
        public void VerifySerializable()
        {
            if (Read != null && Write != null) return;
            throw new InvalidOperationException(
                $"Type {Type.FullName} is not serializable. Type must have an associated ISerializer<T> or implement ISerializable.");
        }

        /// <summary>
        /// Two threads may both search at first, which is harmless because they find the same
        /// constructor.
        /// </summary>
        public object CreateInstance()
        {
            if (!ConstructorSearched)
            {
                Constructor = FindConstructor(Type);
                ConstructorSearched = true;
            }
            if (Constructor?.DeclaringType == Type) return Constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
            // Without a parameterless constructor of its own, the type gets raw zeroed memory, and
            // then the nearest base constructor runs on it. The constructors and field
            // initializers of the classes below that base are skipped, so their fields stay zero
            // or null.
            var instance = RuntimeHelpers.GetUninitializedObject(Type);
            Constructor?.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, null, null);
            return instance;
        }
    }

    /// <summary>A record that also has typed delegates, so that value types need no boxing.</summary>
    public sealed class SerializeData<T>() : SerializeData(typeof(T))
    {
        public ReadDelegateGeneric<T>? ReadGeneric;
        public WriteDelegateGeneric<T>? WriteGeneric;
    }
}
