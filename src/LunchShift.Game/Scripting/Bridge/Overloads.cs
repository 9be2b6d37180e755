using System.Reflection;

namespace LunchShift.Game.Scripting.Bridge;

/// <summary>The methods of one name, or the constructors, of a type. A call goes to the one that fits its arguments best.</summary>
sealed class Overloads(Type owner, string name, IEnumerable<MethodBase> methods, bool isStatic)
{
    // Of two that fit equally well, the one that needs fewer defaults wins, and then the one that gives more back.
    readonly MethodBase[] methods = [.. methods
        .OrderBy(method => method.GetParameters().Count(parameter => !IsOut(parameter)))
        .ThenByDescending(method => method.GetParameters().Count(IsOut))];

    public string Name => name;

    public bool Takes(object?[] arguments) => Best(arguments) is not null;

    /// <param name="values">The arguments, after the object itself unless the method is static. None is given for an <c>out</c>.</param>
    /// <returns>What the method returns, unless it is void, and then what it left in its <c>out</c> and <c>ref</c> parameters.</returns>
    public object?[] Call(object?[] values)
    {
        var target = isStatic ? null : values.FirstOrDefault();
        if (!isStatic && !owner.IsInstanceOfType(target)) throw new ScriptError($"{owner.Name}.{name} needs its object: call it with ':'");

        var given = isStatic ? values : values[1..];
        var (method, arguments) = Best(given)
            ?? throw new ScriptError($"{owner.Name}.{name} does not take ({string.Join(", ", given.Select(Conversions.Describe))})");
        var result = method is ConstructorInfo constructor
            ? constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null)
            : method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        var written = method.GetParameters().Where(parameter => parameter is { ParameterType.IsByRef: true, IsIn: false })
            .Select(parameter => arguments[parameter.Position]);
        return (method as MethodInfo)?.ReturnType == typeof(void) ? [.. written] : [result, .. written];
    }

    static bool IsOut(ParameterInfo parameter) => parameter is { IsOut: true, ParameterType.IsByRef: true };

    (MethodBase Method, object?[] Arguments)? Best(object?[] given)
    {
        (MethodBase, object?[])? best = null;
        var lowestCost = int.MaxValue;
        foreach (var candidate in methods)
        {
            if (Close(candidate, given) is not var (method, rest)) continue;
            if (ConvertToParameters(method.GetParameters(), rest) is not { } fits) continue;
            var cost = fits.Sum(fit => fit.Cost);
            if (cost < lowestCost) (best, lowestCost) = ((method, [.. fits.Select(fit => fit.Value)]), cost);
        }
        return best;
    }

    /// <summary>A generic method takes its type arguments from the classes given first, or else the widest that it allows.</summary>
    static (MethodBase Method, object?[] Arguments)? Close(MethodBase method, object?[] given)
    {
        if (method is not MethodInfo { IsGenericMethodDefinition: true } generic) return (method, given);
        Type[] widest = [.. generic.GetGenericArguments().Select(type => type.BaseType!)];
        Type[] named = [.. given.Take(widest.Length).OfType<ScriptClass>().Select(scriptClass => scriptClass.Type)];
        try
        {
            return named.Length == widest.Length
                ? (generic.MakeGenericMethod(named), given[named.Length..])
                : (generic.MakeGenericMethod(widest), given);
        }
        catch (ArgumentException)
        {
            // The types do not meet the method's constraints.
            return null;
        }
    }

    static List<Converted>? ConvertToParameters(ParameterInfo[] parameters, object?[] given)
    {
        List<Converted> fits = [];
        var used = 0;
        foreach (var parameter in parameters)
        {
            var type = parameter.ParameterType is { IsByRef: true } reference ? reference.GetElementType()! : parameter.ParameterType;
            if (IsOut(parameter)) fits.Add(new Converted(null, Cost: 0));
            else if (used == given.Length && parameter.HasDefaultValue) fits.Add(new Converted(Type.Missing, Cost: 0));
            else if (used < given.Length && Conversions.To(type, given[used++]) is { } fit) fits.Add(fit);
            else return null;
        }
        return used == given.Length ? fits : null;
    }
}
