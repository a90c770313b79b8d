/*
 * Copies an object graph by reflection. Clone starts DeepCopy with an empty map from originals to
 * copies, and DeepCopy calls itself for fields and, through CopyElements, for array items, passing
 * the same map along.
 */
using System.Reflection;

namespace Tidesong.Game.Core.Util;

public static partial class VQUtil
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Protected on object, hence the NonPublic flag; it copies without running a constructor.
    /// </summary>
    private static readonly MethodInfo ShallowCopy = typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!;

    /// <summary>A deep copy of plain data, private fields included. Shared references and cycles keep their shape.</summary>
    public static T Clone<T>(T value) => (T)DeepCopy(value, new(ReferenceEqualityComparer.Instance))!;

    private static object? DeepCopy(object? value, Dictionary<object, object> copies)
    {
        // These are shared, not copied, so a copied delegate still acts on its original target.
        if (value is null or string or Delegate or MemberInfo || value.GetType().IsPrimitive)
        {
            return value;
        }

        if (copies.TryGetValue(value, out object? known))
        {
            return known;
        }

        // Recorded before its fields are visited, so a cycle leading back here finds this copy
        // instead of recursing forever.
        object copy = copies[value] = ShallowCopy.Invoke(value, null)!;
        if (copy is Array array)
        {
            CopyElements(array, new int[array.Rank], 0, copies);
        }

        // Reflection omits a base type's private fields, so each type up the chain is asked for
        // its own.
        for (Type? type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(OwnFields))
            {
                field.SetValue(copy, DeepCopy(field.GetValue(value), copies));
            }
        }

        return copy;
    }

    private static void CopyElements(Array array, int[] index, int dimension, Dictionary<object, object> copies)
    {
        if (dimension == array.Rank)
        {
            array.SetValue(DeepCopy(array.GetValue(index), copies), index);
            return;
        }

        for (index[dimension] = 0; index[dimension] < array.GetLength(dimension); index[dimension]++)
        {
            CopyElements(array, index, dimension + 1, copies);
        }
    }
}
