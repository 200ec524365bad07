using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorvantide.Platform.Scenes;

/// <summary>
/// The framework's collections over the game's own value types, a dictionary keyed by one of its enums for one, cannot
/// be compiled ahead with the game, since their code is the framework's: each method is compiled the first time it
/// runs, and a match's first frame compiled some forty of them, for 7-10 ms. Behind the splash a thread of its own
/// compiles, for every field of the game that holds such a collection, the collection's methods and those of its
/// enumerators and views.
/// </summary>
public static class GenericCode
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts compiling, at a low priority, what the fields of <paramref name="assemblies"/> need.</summary>
    public static Thread CompileAhead(params Assembly[] assemblies)
    {
        var thread = new Thread(() => Log.Guard(static all => Compile(all.SelectMany(NeededBy).Distinct()), assemblies))
        {
            Name = "Generic code",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return thread;
    }

    /// <summary>
    /// The constructed types that the fields of an assembly hold whose code no assembly compiled ahead has: a generic
    /// type of one assembly over a value type of another, and the generic types nested in it.
    /// </summary>
    public static IEnumerable<Type> NeededBy(Assembly assembly)
    {
        HashSet<Type> found = [];
        foreach (var type in Types(assembly))
        {
            foreach (var field in type.GetFields(Declared))
                Gather(field.FieldType, found);
        }

        return found.SelectMany(WithNested);
    }

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    private static void Gather(Type type, HashSet<Type> found)
    {
        if (type.IsArray || type.IsByRef || type.IsPointer)
        {
            Gather(type.GetElementType()!, found);
            return;
        }

        if (!type.IsConstructedGenericType || type.ContainsGenericParameters)
            return;
        foreach (var argument in type.GenericTypeArguments)
            Gather(argument, found);
        if (type.GenericTypeArguments.Any(argument => argument.IsValueType && argument.Assembly != type.Assembly))
            found.Add(type);
    }

    // A dictionary's enumerators, key and value views and theirs, each over the same arguments.
    private static IEnumerable<Type> WithNested(Type type) =>
        Nested(type.GetGenericTypeDefinition(), type.GenericTypeArguments.Length)
            .Select(definition => definition.MakeGenericType(type.GenericTypeArguments)).Prepend(type);

    private static IEnumerable<Type> Nested(Type definition, int arity) => definition
        .GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)
        .Where(nested => nested.IsGenericTypeDefinition && nested.GetGenericArguments().Length == arity)
        .SelectMany(nested => Nested(nested, arity).Prepend(nested));

    /// <summary>Compiles the methods of each type, and says how many were and how many could not be.</summary>
    internal static (int Compiled, int Failed) Compile(IEnumerable<Type> types)
    {
        var (compiled, failed) = (0, 0);
        foreach (var type in types)
        {
            var instantiation = type.GenericTypeArguments.Select(argument => argument.TypeHandle).ToArray();
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
                    compiled++;
                }
                catch (Exception exception) when (exception is not OutOfMemoryException)
                {
                    // One that cannot be compiled ahead is compiled where it first runs, as it would have been.
                    failed++;
                }
            }
        }

        return (compiled, failed);
    }
}
