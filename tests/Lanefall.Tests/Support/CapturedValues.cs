/*
 * Turns the fields of a lambda's closure into JSON strings and puts them back into another closure
 * of the same shape. Of and Restore walk the fields alike and build the same paths, so a change to
 * one walk must be made in the other. Closures nested through compiler-generated types are
 * followed, with a slash between the levels.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Lanefall.Tests.Support;

/// <summary>Carries the plain values of a lambda's closure to another process, by the paths of their fields.</summary>
internal static class CapturedValues
{
    public static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static Dictionary<string, string> Of(object? closure, string path = "")
    {
        Dictionary<string, string> values = [];
        foreach (FieldInfo field in FieldsOf(closure))
        {
            // Fields that are neither plain nor an outer scope are left out without an error, and
            // Restore leaves them as they are.
            if (IsPlain(field.FieldType))
                values[path + field.Name] = JsonSerializer.Serialize(field.GetValue(closure), Json);
            else if (IsOuterScope(field))
                values = values.Concat(Of(field.GetValue(closure), $"{path}{field.Name}/")).ToDictionary();
        }

        return values;
    }

    public static void Restore(object? closure, Dictionary<string, string> values, string path = "")
    {
        foreach (FieldInfo field in FieldsOf(closure))
        {
            if (values.TryGetValue(path + field.Name, out string? json))
            {
                field.SetValue(closure, JsonSerializer.Deserialize(json, field.FieldType, Json));
            }
            else if (IsOuterScope(field))
            {
                // The object is made without running a constructor, so its fields hold defaults
                // until the call below fills them.
                field.SetValue(closure, RuntimeHelpers.GetUninitializedObject(field.FieldType));
                Restore(field.GetValue(closure), values, $"{path}{field.Name}/");
            }
        }
    }

    private static FieldInfo[] FieldsOf(object? closure) =>
        closure?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) ?? [];

    private static bool IsOuterScope(FieldInfo field) => field.FieldType.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// Arrays and nullables are unwrapped until a simple type is left: int?[] goes to int?, then
    /// int, and is plain. Strings and enums pass too, while a List&lt;int&gt; has the type code
    /// Object and does not.
    /// </summary>
    private static bool IsPlain(Type type) => (type.GetElementType() ?? Nullable.GetUnderlyingType(type)) is { } inner
        ? IsPlain(inner)
        : Type.GetTypeCode(type) != TypeCode.Object;
}
