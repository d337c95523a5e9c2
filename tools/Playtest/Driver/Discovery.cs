namespace Quovanel.Playtest;

static class Discovery
{
    /// <summary>One of each class of this tool that is a <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> Instances<T>() =>
        typeof(Discovery).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name).Select(type => (T)Activator.CreateInstance(type)!);
}
