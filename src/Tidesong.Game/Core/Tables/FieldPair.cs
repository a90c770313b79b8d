using System.Reflection;

namespace Tidesong.Game.Core.Tables;

/// <summary>Ties the column <paramref name="name"/> to a field, or to one element of an array field.</summary>
public readonly record struct FieldPair(string name, FieldInfo filed, int fieldIndex = FieldPair.WholeField)
{
    public const int WholeField = -1;

    /// <summary>The element type of an array field; any other field reads as <see cref="ArrayType.eInt32"/>.</summary>
    public ArrayType type { get; } = ArrayTypeOf(filed.FieldType);

    public Type ValueType => fieldIndex == WholeField ? filed.FieldType : filed.FieldType.GetElementType()!;

    public static FieldPair Find(object target, string field, string column, int fieldIndex)
    {
        FieldInfo handle = target.GetType().GetField(field, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            ?? throw new MissingFieldException($"get FieldPair [{column}]");
        return new FieldPair(column, handle, fieldIndex);
    }

    public object? GetValue(object target) =>
        fieldIndex == WholeField ? filed.GetValue(target) : ArrayOf(target).GetValue(fieldIndex);

    /// <summary>
    /// Throws <see cref="ArgumentException"/> when the field cannot hold the value. An array element takes only a value
    /// of exactly its <see cref="type"/>, so an array of any other element type takes none.
    /// </summary>
    public void SetValue(object target, object value)
    {
        if (fieldIndex == WholeField)
        {
            filed.SetValue(target, value);
        }
        else if (value.GetType() == ElementTypeOf(type) && value.GetType() == ValueType)
        {
            ArrayOf(target).SetValue(value, fieldIndex);
        }
        else
        {
            throw new ArgumentException($"An array of {type} cannot hold a {value.GetType().Name}.");
        }
    }

    private static ArrayType ArrayTypeOf(Type fieldType) =>
        fieldType == typeof(float[]) ? ArrayType.eSingle
        : fieldType == typeof(string[]) ? ArrayType.eString
        : ArrayType.eInt32;

    private static Type ElementTypeOf(ArrayType type) => type switch
    {
        ArrayType.eSingle => typeof(float),
        ArrayType.eString => typeof(string),
        _ => typeof(int),
    };

    private Array ArrayOf(object target) => (Array)filed.GetValue(target)!;
}
