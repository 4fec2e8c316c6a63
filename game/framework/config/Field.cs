using System.Globalization;
using System.Reflection;

namespace ArrowDuel.Game;

/// <summary>One row of a <see cref="Table{T}"/>: its cells fill its public properties in the order they are declared.</summary>
public abstract class Field
{
    public abstract int ID { get; set; }

    /// <summary>
    /// Converts each cell in the current culture, after turning every run of three double quotes into one. Extra
    /// cells and extra properties are left alone; a cell that doesn't convert throws.
    /// </summary>
    public void Read(string[] rowDatas)
    {
        var properties = PropertiesOf(GetType());
        for (var i = 0; i < Math.Min(rowDatas.Length, properties.Length); i++)
        {
            var property = properties[i];
            var text = rowDatas[i].Replace("\"\"\"", "\"", StringComparison.Ordinal);
            if (property.SetMethod is { IsPublic: true })
                property.SetValue(this, Convert.ChangeType(text, property.PropertyType, CultureInfo.CurrentCulture));
        }
    }

    // Reflection lists a type's own properties before those it inherits; a row reads base members first.
    private static PropertyInfo[] PropertiesOf(Type type) =>
        [.. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetIndexParameters().Length == 0)
            .OrderBy(property => DepthOf(property.DeclaringType!))
            .ThenBy(property => property.MetadataToken)];

    private static int DepthOf(Type type) => type.BaseType is { } parent ? 1 + DepthOf(parent) : 0;
}
