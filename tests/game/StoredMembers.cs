using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vantrel.Tests.Game;

/// <summary>
/// Walks records as the game's JSON writer sees them, member by member, and remembers which members were ever found
/// holding something other than what they would hold had the file lacked them.
/// </summary>
internal sealed class StoredMembers
{
    private static readonly JsonSerializerOptions Contract = ReadOnly(Json.CreateOptions());
    private static readonly object Missing = new();

    private readonly Dictionary<string, bool> seen = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, object?> freshByType = [];

    /// <summary>Every member met so far that held its default wherever it was met, as "Type.member".</summary>
    public IEnumerable<string> AlwaysDefault => seen.Where(member => !member.Value).Select(member => member.Key).Order(StringComparer.Ordinal);

    /// <summary>Every member that the record's type can store counts, even one of a kind of record that this one lacks.</summary>
    public void Walk(object record)
    {
        Register(record.GetType(), []);
        Walk(record, record.GetType());
    }

    private void Register(Type type, HashSet<Type> known)
    {
        if (type == typeof(object) || !known.Add(type)) return;
        var info = Contract.GetTypeInfo(type);
        if (info.Kind is JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary) Register(info.ElementType!, known);
        if (info.Kind != JsonTypeInfoKind.Object) return;
        foreach (var member in info.Properties.Where(IsRead))
        {
            seen.TryAdd(KeyOf(member, info), false);
            Register(member.PropertyType, known);
        }
    }

    private void Walk(object? value, Type declared)
    {
        if (value is null) return;
        var info = Contract.GetTypeInfo(declared == typeof(object) ? value.GetType() : declared);
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object:
                WalkMembers(value, info);
                break;
            case JsonTypeInfoKind.Dictionary:
                foreach (DictionaryEntry entry in (IDictionary)value) Walk(entry.Value, info.ElementType!);
                break;
            case JsonTypeInfoKind.Enumerable:
                foreach (var element in (IEnumerable)value) Walk(element, info.ElementType!);
                break;
        }
    }

    private void WalkMembers(object value, JsonTypeInfo info)
    {
        var fresh = FreshOf(info);
        foreach (var member in info.Properties)
        {
            if (!IsRead(member)) continue;
            var held = member.Get!(value);
            var key = KeyOf(member, info);
            var differs = !IsDefault(held, member.PropertyType, fresh is null ? Missing : member.Get(fresh));
            seen[key] = seen.GetValueOrDefault(key) || differs;
            Walk(held, member.PropertyType);
        }
    }

    // What a missing key leaves is what the constructor put there; where no record can be made bare, the type's default.
    // Null, an empty text and an empty list count as one, since the game reads each of them as nothing.
    private static bool IsDefault(object? held, Type type, object? fromConstructor)
    {
        if (IsNothing(held)) return true;
        if (fromConstructor == Missing) return type.IsValueType && held!.Equals(Activator.CreateInstance(type));
        return !IsNothing(fromConstructor) && Text(held, type) == Text(fromConstructor, type);
    }

    private static bool IsNothing(object? value) => value is null or "" or ICollection { Count: 0 };

    private static string Text(object? value, Type type) => JsonSerializer.Serialize(value, type, Contract);

    // A record that the reader can only build from its constructor's arguments has no bare form.
    private object? FreshOf(JsonTypeInfo info)
    {
        if (!freshByType.TryGetValue(info.Type, out var fresh)) freshByType[info.Type] = fresh = info.CreateObject?.Invoke();
        return fresh;
    }

    // A value that is written for the reader's eye only is worked out again from the others, so no rename can lose it.
    private static bool IsRead(JsonPropertyInfo member) => member is { Get: not null, Set: not null };

    private static string KeyOf(JsonPropertyInfo member, JsonTypeInfo owner) =>
        $"{(member.AttributeProvider is MemberInfo { DeclaringType: { } declared } ? declared : owner.Type).Name}.{member.Name}";

    private static JsonSerializerOptions ReadOnly(JsonSerializerOptions options)
    {
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
