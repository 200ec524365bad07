namespace Zorvantide.Dev;

internal static class Discovery
{
    /// <summary>One of each class here that implements <typeparamref name="T"/>, so that adding a file is all it takes.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
