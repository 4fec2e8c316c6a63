namespace QELM;

/// <summary>
/// The unit-module classes by full name, without regard to case: every concrete <see cref="AdUnitModule"/> of the
/// SDK, found by a scan on first use. One registry per application.
/// </summary>
internal sealed class UnitClasses
{
    private readonly Dictionary<string, Type> classes = typeof(UnitClasses).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(global::AdUnitModule)) && !type.IsAbstract && type.FullName is not null)
        .ToDictionary(type => type.FullName!, StringComparer.OrdinalIgnoreCase);

    public static UnitClasses Current => Application.Local<UnitClasses>();

    public Type? Find(string className) => classes.GetValueOrDefault(className);

    /// <summary>Serves a name with another class, as tests do with units of their own.</summary>
    public void Set(string className, Type unitClass) => classes[className] = unitClass;

    public void Remove(string className) => classes.Remove(className);
}
