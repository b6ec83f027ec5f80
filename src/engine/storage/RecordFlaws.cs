using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vantrel.Engine.Storage;

/// <summary>
/// Finds what JSON can say and the types of a record cannot mean: a missing record or list that is not declared nullable,
/// a hole in a list, or a number that its enumeration does not have. Texts may always be missing.
/// </summary>
public static class RecordFlaws
{
    private static readonly JsonSerializerOptions Contracts = new(Json.CreateOptions()) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>The first flaw with the path to it, such as "bag/#/type is 99"; null when there is none.</summary>
    public static string? Find(object record) => FlawIn(record)?.TrimStart('/');

    private static string? FlawIn(object? value) => value switch
    {
        null => " is missing",
        string => null,
        Enum => Enum.IsDefined(value.GetType(), value) ? null : $" is {value}",
        ValueType => null,
        IEnumerable<string> => null,
        IDictionary table => FlawInItems(table.Values),
        IEnumerable items => FlawInItems(items),
        _ => FlawInMembers(value),
    };

    private static string? FlawInItems(IEnumerable items)
    {
        foreach (var item in items)
            if (FlawIn(item) is { } flaw) return "/#" + flaw;
        return null;
    }

    private static string? FlawInMembers(object record)
    {
        foreach (var member in Contracts.GetTypeInfo(record.GetType()).Properties)
        {
            if (member.Get is null || member.Set is null || member.PropertyType.IsPrimitive || member.PropertyType == typeof(string)) continue;
            var value = member.Get(record);
            if (value is null && member.IsSetNullable) continue;
            if (FlawIn(value) is { } flaw) return $"/{member.Name}{flaw}";
        }
        return null;
    }
}
