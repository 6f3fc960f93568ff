using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brenvik;

/// <summary>The array inside a list: as long as the list's capacity, with empty slots after the items.</summary>
internal sealed class SlotsCodec(RecordCodec item, Type listType) : ValueCodec
{
    private readonly PropertyInfo capacity = listType.GetProperty(nameof(List<>.Capacity))!;
    private readonly object? emptySlot = item.Type.IsValueType ? RuntimeHelpers.GetUninitializedObject(item.Type) : null;

    public override NrbfType Declared => new(NrbfKind.GameClass, item.Name + "[]");

    public override void Write(NrbfWriter writer, object? value, int depth) => writer.WriteReference(id =>
    {
        var list = (IList)value!;
        var length = (int)capacity.GetValue(list)!;
        writer.BeginArray(id, item.Declared, length);
        for (var i = 0; i < length; i++)
            item.Write(writer, i < list.Count ? list[i] : emptySlot, depth);
    });

    /// <summary>Gives the slots unread, since only the list knows how many of them are in use.</summary>
    public override SerializationRecord?[] Read(object? found, ReadBudget budget, int depth)
    {
        if (found is not SZArrayRecord<SerializationRecord> array)
            throw Mismatch("an array of records", found);

        budget.CountSlots(array.Length);
        return array.GetArray();
    }
}
