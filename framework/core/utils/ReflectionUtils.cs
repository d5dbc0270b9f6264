/*
 * Resolves types from text and reads or writes members of singletons known only by name. Exact
 * lookups go through a name cache, then ask the runtime for the name in the known assemblies;
 * loose lookups scan the loadable types for one whose qualified name contains two words. The
 * singleton methods share one step: GetSingletonInstance fetches a static property or field, and
 * the others look up a public member on the object it returned. There, a missing type, singleton
 * or member gives null or false.
 */
using System.Reflection;

namespace Mirkel.Core.Runtime.Utils;

/// <summary>Finds types by name and reaches into singletons by name. Main thread only: the caches take no lock.</summary>
public static class ReflectionUtils
{
    public static readonly List<string> AssemblyNames = [];
    /// <summary>
    /// Holds two sorts of key: the name as asked for in GetTypeByQualifiedName, and the
    /// assembly-qualified name stored by GetType.
    /// </summary>
    public static readonly Dictionary<string, Type> TypeCache = [];
    public static readonly Dictionary<Assembly, List<string?>> NameSpaceCache = [];

    /// <summary>
    /// A snapshot first taken when the class is initialised. Loose searches reuse it and so miss
    /// assemblies loaded since, until an exact lookup that misses the cache renews it.
    /// </summary>
    public static Assembly[]? Assemblies { get; set; } = GetAllAssemblies();

    public static Assembly[] GetAllAssemblies() => AppDomain.CurrentDomain.GetAssemblies();

    public static void PrintManifestResources()
    {
        foreach (string resource in typeof(ReflectionUtils).Assembly.GetManifestResourceNames())
        {
            Log.Info(resource);
        }
    }

    /// <summary>The type with this full name in any assembly, or else in a namespace named after its assembly.</summary>
    public static Type? GetTypeByQualifiedName(string name)
    {
        try
        {
            if (TypeCache.TryGetValue(name, out Type? type))
            {
                return type;
            }

            RefreshAssemblyNames();
            // Type.GetType gives null for an unknown name, so the second form is tried only when
            // no assembly has the first. For Bar and an assembly Game, the forms begin Bar,Game
            // and then Game.Bar,Game.
            type = FirstKnownType(assembly => $"{name},{assembly}")
                ?? FirstKnownType(assembly => $"{assembly.Split(',')[0]}.{name},{assembly}");
            // Misses are not cached, so a type whose assembly loads later can still be found.
            if (type is not null)
            {
                TypeCache.Add(name, type);
            }

            return type;
        }
        catch (Exception exception)
        {
            Log.Error($"Reflection - Get Type by Qualified Name : Can't find the type - {name} - with the exception.{exception}");
            return null;
        }
    }

    /// <summary>The first assembly-qualified name that merely contains both words, or the empty text.</summary>
    public static string GetQualifiedName(string name, string @namespace) =>
        FirstTypeMentioning(name, @namespace)?.AssemblyQualifiedName ?? "";

    /// <summary>The first type whose assembly-qualified name merely contains both words.</summary>
    public static Type? GetType(string name, string @namespace)
    {
        // Scans on each call, since the cache is only written here; TryAdd lets the same type be
        // found again without throwing.
        Type? type = FirstTypeMentioning(name, @namespace);
        if (type?.AssemblyQualifiedName is { } qualifiedName)
        {
            TypeCache.TryAdd(qualifiedName, type);
        }

        return type;
    }

    /// <summary>Each namespace once; null stands for the types outside any namespace.</summary>
    public static List<string?> GetNameSpaces(Assembly assembly)
    {
        if (!NameSpaceCache.TryGetValue(assembly, out List<string?>? namespaces))
        {
            namespaces = [.. LoadableTypes(assembly).Select(type => type.Namespace).Distinct()];
            NameSpaceCache.Add(assembly, namespaces);
        }

        return namespaces;
    }

    /// <summary>
    /// The flags must include Static and the fitting visibility, or the lookup finds nothing.
    /// Checking IsStatic keeps an instance member from being read with a null target, which would
    /// throw.
    /// </summary>
    public static object? GetSingletonInstance(Type? type, string singletonName, bool singletonIsProperty, BindingFlags flags)
    {
        if (singletonIsProperty)
        {
            return type?.GetProperty(singletonName, flags)?.GetMethod is { IsStatic: true } get ? get.Invoke(null, null) : null;
        }

        return type?.GetField(singletonName, flags) is { IsStatic: true } field ? field.GetValue(null) : null;
    }

    public static object? GetSingletonProperty(
        Type? type, string singletonName, string propertyName, bool singletonIsProperty, BindingFlags singletonFlags)
    {
        object? singleton = GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags);
        // Searches the object's runtime type, which may be derived from the declared one; without
        // flags, only public members are found.
        return singleton?.GetType().GetProperty(propertyName)?.GetValue(singleton);
    }

    public static object? GetSingletonField(
        Type? type, string singletonName, string fieldName, bool singletonIsProperty, BindingFlags singletonFlags)
    {
        object? singleton = GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags);
        return singleton?.GetType().GetField(fieldName)?.GetValue(singleton);
    }

    public static bool SetSingletonProperty(
        Type? type,
        string singletonName,
        string propertyName,
        object? value,
        bool singletonIsProperty,
        BindingFlags singletonFlags)
    {
        object? singleton = GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags);
        // CanWrite also holds for a private setter, so such a property is set as well. A value of
        // the wrong type still throws.
        if (singleton?.GetType().GetProperty(propertyName) is not { CanWrite: true } property)
        {
            return false;
        }

        property.SetValue(singleton, value);
        return true;
    }

    public static bool SetSingletonField(
        Type? type, string singletonName, string fieldName, object? value, bool singletonIsProperty, BindingFlags singletonFlags)
    {
        object? singleton = GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags);
        FieldInfo? field = singleton?.GetType().GetField(fieldName);
        field?.SetValue(singleton, value);
        return field is not null;
    }

    static void RefreshAssemblyNames()
    {
        if (Assemblies is not [])
        {
            Assemblies = GetAllAssemblies();
        }

        foreach (Assembly assembly in Assemblies)
        {
            if (assembly.FullName is { } fullName && !AssemblyNames.Contains(fullName))
            {
                AssemblyNames.Add(fullName);
            }
        }
    }

    static Type? FirstKnownType(Func<string, string> nameInAssembly) =>
        AssemblyNames.Select(assembly => Type.GetType(nameInAssembly(assembly))).FirstOrDefault(type => type is not null);

    static Type? FirstTypeMentioning(string name, string @namespace)
    {
        if (Assemblies is null or [])
        {
            Assemblies = GetAllAssemblies();
        }

        // The match is case-sensitive and covers the assembly part of the name too, so either word
        // may match there; the first hit in assembly order wins.
        return Assemblies.SelectMany(LoadableTypes).FirstOrDefault(type =>
            type.AssemblyQualifiedName is { Length: > 0 } full && full.Contains(name) && full.Contains(@namespace));
    }

    /// <summary>One type with a missing dependency must not hide the rest of its assembly.</summary>
    static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // Types holds null for each type that failed to load; OfType drops those.
            return partly.Types.OfType<Type>();
        }
    }
}
