/*
 * Keeps one shared record per type of how its values are read, written and created, and builds it
 * when first asked for. GetSerializeData looks the type up; on a miss it scans new assemblies for
 * serializer classes, then lets CreateSerializeData choose a way, which may be an empty record.
 * AddSerializeData stores the result after applying any options that were set beforehand. The
 * collections are used under one lock, which the same thread may enter again while a base type's
 * record is being built.
 */
using System.Reflection;

namespace Engine.Serialization;

public abstract partial class Archive
{
    static readonly HashSet<Assembly> m_scannedAssemblies = [];
    /// <summary>
    /// Also serves as the lock for the other three collections.
    /// </summary>
    static readonly Dictionary<Type, SerializeData> m_serializeDataByType = [];
    static readonly Dictionary<Type, SerializeData> m_pendingOptionsByType = [];
    /// <summary>
    /// Maps an open generic type to its open serializer class, to be closed over the type arguments
    /// on demand.
    /// </summary>
    static readonly Dictionary<Type, Type> m_genericSerializersByType = [];

    /// <summary>
    /// Asking is enough to create and store a record, even an empty one.
    /// </summary>
    public static bool IsTypeSerializable(Type type) => GetSerializeData(type, allowEmptySerializer: true).IsSerializable;
    public static object CreateInstance(Type type) => GetSerializeData(type, allowEmptySerializer: true).CreateInstance();

    /// <summary>Overrides the type's options, its attribute included, whether or not the type was met before.</summary>
    public static void SetTypeSerializationOptions(Type type, bool useObjectInfo, AutoConstructMode autoConstruct)
    {
        var options = new SerializeData(useObjectInfo, autoConstruct);
        lock (m_serializeDataByType)
        {
            // Records of derived types that were already cloned from this one keep their old
            // options.
            if (m_serializeDataByType.TryGetValue(type, out var data)) data.MergeOptionsFrom(options);
            else m_pendingOptionsByType[type] = options;
        }
    }

    protected static SerializeData GetSerializeData(Type type, bool allowEmptySerializer)
    {
        lock (m_serializeDataByType)
        {
            if (!m_serializeDataByType.TryGetValue(type, out var data))
            {
                // Runs on each miss, so assemblies that have joined the program's list since the
                // last scan are picked up.
                ScanAssembliesForSerializers();
                // Looked up again because the scan may just have registered this type.
                data = m_serializeDataByType.GetValueOrDefault(type) ?? AddSerializeData(CreateSerializeData(type));
            }
            if (allowEmptySerializer || data.IsSerializable) return data;
            throw new InvalidOperationException($"ISerializer suitable for type \"{type.FullName}\" not found in any loaded assembly.");
        }
    }

    /// <summary>The record of a type as it is declared, which need not be serializable itself.</summary>
    private protected static SerializeData Declared(Type type) => GetSerializeData(type, allowEmptySerializer: true);

    /// <summary>The record of the type that a value really has.</summary>
    private protected static SerializeData Actual(Type type) => GetSerializeData(type, allowEmptySerializer: false);

    static void ScanAssembliesForSerializers()
    {
        foreach (var assembly in TypeCache.ProgramAssemblies.Where(assembly => !m_scannedAssemblies.Contains(assembly)))
        {
            foreach (var candidate in assembly.GetTypes().Where(candidate => !candidate.IsAbstract))
            {
                // One class may implement the contract for several types, and each is registered.
                foreach (var contract in candidate.GetInterfaces())
                {
                    if (contract.IsGenericType && contract.GetGenericTypeDefinition() == typeof(ISerializer<>))
                        Register(candidate, contract.GenericTypeArguments[0]);
                }
            }
            // Marked only after all its types went through, so an exception midway leaves the
            // assembly to be scanned again.
            m_scannedAssemblies.Add(assembly);
        }
    }

    /// <summary>
    /// A closed serializer becomes a record at once, and the first record for a type wins. An open
    /// one, such as a class implementing ISerializer&lt;List&lt;T&gt;&gt;, is only noted under
    /// List&lt;&gt; until a List&lt;int&gt; is asked for.
    /// </summary>
    static void Register(Type serializerType, Type type)
    {
        if (!serializerType.IsGenericTypeDefinition)
        {
            if (!m_serializeDataByType.ContainsKey(type)) AddSerializeData(CreateSerializeDataForSerializer(serializerType, type));
        }
        else if (type.IsGenericType && !type.IsEnum)
        {
            // A scan that failed further on is repeated, and then meets the same class again.
            var definition = type.GetGenericTypeDefinition();
            // Skips the same class met twice; a second, different class for one definition makes
            // Add throw.
            if (m_genericSerializersByType.GetValueOrDefault(definition) != serializerType)
                m_genericSerializersByType.Add(definition, serializerType);
        }
    }

    static SerializeData AddSerializeData(SerializeData data)
    {
        // Applied last, so options set by call win over those from the attribute.
        if (m_pendingOptionsByType.TryGetValue(data.Type, out var options)) data.MergeOptionsFrom(options);
        m_serializeDataByType.Add(data.Type, data);
        return data;
    }

    /// <summary>
    /// The order decides: a type that serializes itself comes before any generic serializer, and
    /// only then is the base type's way borrowed. A type with none of these gets an empty record.
    /// </summary>
    static SerializeData CreateSerializeData(Type type)
    {
        if (type.IsAssignableTo(typeof(ISerializable))) return CreateSerializeDataForSerializable(type);
        if (GenericSerializerFor(type) is { } serializerType) return CreateSerializeDataForSerializer(serializerType, type);
        if (type.BaseType == null || !IsTypeSerializable(type.BaseType)) return new SerializeData(type);

        // A clone, so later changes here leave the base's record alone. Its delegates still handle
        // the base type.
        var inherited = Declared(type.BaseType).Clone();
        (inherited.Type, inherited.Constructor, inherited.ConstructorSearched) = (type, null, false);
        if (inherited.AutoConstruct == AutoConstructMode.NotSet) inherited.AutoConstruct = AutoConstructMode.Yes;
        return inherited;
    }

    /// <summary>
    /// Enums go by the width of their underlying type, and one based on byte throws. For other
    /// generics the serializer must take the same type parameters in the same order as the type.
    /// </summary>
    static Type? GenericSerializerFor(Type type) => type switch
    {
        { IsArray: true } => typeof(ArraySerializer<>).MakeGenericType(type.GetElementType()!),
        { IsEnum: true } => Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 or TypeCode.UInt32 => typeof(Enum32Serializer<>).MakeGenericType(type),
            TypeCode.Int64 or TypeCode.UInt64 => typeof(Enum64Serializer<>).MakeGenericType(type),
            _ => throw new InvalidOperationException("Unsupported underlying enum type."),
        },
        { IsConstructedGenericType: true } =>
            m_genericSerializersByType.GetValueOrDefault(type.GetGenericTypeDefinition())?.MakeGenericType(type.GenericTypeArguments),
        _ => null,
    };

    /// <summary>
    /// One serializer instance is bound into both delegates and serves every value of the type, so
    /// state kept in it would be shared between calls.
    /// </summary>
    static SerializeData CreateSerializeDataForSerializer(Type serializerType, Type type)
    {
        // The reading overload takes its value by reference, so its parameter type is T&, not T.
        // Only public methods are searched.
        var read = FindMethod(typeof(InputArchive), type.MakeByRefType());
        var write = FindMethod(typeof(OutputArchive), type);
        var serializer = Activator.CreateInstance(serializerType);
        return CallHelper(
            nameof(CreateSerializeDataForSerializerHelper), type,
            read.CreateDelegate(typeof(ReadDelegateGeneric<>).MakeGenericType(type), serializer),
            write.CreateDelegate(typeof(WriteDelegateGeneric<>).MakeGenericType(type), serializer));

        MethodInfo FindMethod(params Type[] parameters) =>
            serializerType.GetMethods().FirstOrDefault(method =>
                method.Name == "Serialize" && method.GetParameters().Select(p => p.ParameterType).SequenceEqual(parameters))
            ?? throw new InvalidOperationException($"Serialization methods not found in {serializerType.Name}");
    }

    static SerializeData<T> CreateSerializeDataForSerializerHelper<T>(ReadDelegateGeneric<T> read, WriteDelegateGeneric<T> write) => new()
    {
        ReadGeneric = read,
        WriteGeneric = write,
        Read = (archive, ref value) =>
        {
            // Null cannot be unboxed to a value type, so it becomes the default.
            var typed = value == null ? default : (T)value;
            read(archive, ref typed);
            // Unboxing made a copy; without this the caller would not see what was read.
            value = typed;
        },
        Write = (archive, value) => write(archive, (T)value!),
    };

    static SerializeData CreateSerializeDataForSerializable(Type type)
    {
        var data = CallHelper(nameof(CreateSerializeDataForSerializableHelper), type);
        data.AutoConstruct = AutoConstructMode.Yes;
        ApplySerializationOptionsAttribute(data);
        return data;
    }

    static SerializeData<T> CreateSerializeDataForSerializableHelper<T>() where T : ISerializable
    {
        return CreateSerializeDataForSerializerHelper<T>(
            (archive, ref value) =>
            {
                // Reading fills an existing object, so the caller must create it first.
                if (value == null) throw Missing();
                value.Serialize(archive);
            },
            (archive, value) => (value ?? throw Missing()).Serialize(archive));

        static InvalidOperationException Missing() => new($"Type {typeof(T).FullName} serializes itself, and there is no instance.");
    }

    static void ApplySerializationOptionsAttribute(SerializeData data)
    {
        if (data.Type.GetCustomAttribute<SerializationOptionsAttribute>() is { } options)
            (data.UseObjectInfo, data.AutoConstruct) = (options.UseObjectInfo, options.AutoConstruct);
    }

    /// <summary>
    /// Finds the helper by name, so each helper must stay static, non-public and without overloads.
    /// Exceptions from inside it arrive unwrapped.
    /// </summary>
    static SerializeData CallHelper(string name, Type typeArgument, params object[] arguments) =>
        (SerializeData)typeof(Archive).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(typeArgument).Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
}
