/*
 * Builds a PlayerData by reflection whose fields hold recognisable values instead of defaults, and
 * names the public instance fields in which two records differ. Make picks a value by type and
 * passes lists and nested records to Fill, which calls Make again for their entries and fields.
 * The numbering starts over with each Create, so two calls give equal records.
 */
using System.Collections;

namespace Orlimo.Game.Tests;

/// <summary>Records in which every field holds a value of its own, and the means to compare them field by field.</summary>
internal sealed class FullRecord
{
    private int serial = 1000;

    public static PlayerData Create() => (PlayerData)new FullRecord().Make(typeof(PlayerData));

    /// <summary>The names of the fields that differ.</summary>
    public static IEnumerable<string> Differences(PlayerData a, PlayerData b) => typeof(PlayerData).GetFields()
        .Where(field => !field.IsStatic && !AreSame(field.GetValue(a), field.GetValue(b))).Select(field => field.Name);

    /// <summary>
    /// Lists match by count, order and entries, QuestInfo and Sitting by their public fields. The
    /// rest goes to Equals, for which a boxed NaN equals another NaN.
    /// </summary>
    private static bool AreSame(object? a, object? b) => (a, b) switch
    {
        (IList x, IList y) => x.Count == y.Count && Enumerable.Range(0, x.Count).All(i => AreSame(x[i], y[i])),
        (QuestInfo, QuestInfo) or (Sitting, Sitting) =>
            a.GetType().GetFields().All(field => AreSame(field.GetValue(a), field.GetValue(b))),
        _ => Equals(a, b),
    };

    private object Make(Type type)
    {
        serial++;
        if (type.IsEnum)
            return Enum.GetValues(type).Cast<object>().Last();
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => true,
            TypeCode.Int32 => serial,
            TypeCode.Int64 => long.MaxValue - serial,
            TypeCode.Single => serial / 7f,
            TypeCode.Double => serial / 7.0 * 1e200,
            TypeCode.String => $"Zoë \"{serial}\" 🧱",
            _ => Fill(Activator.CreateInstance(type)!),
        };
    }

    private object Fill(object value)
    {
        if (value is IList list)
        {
            list.Add(Make(list.GetType().GenericTypeArguments[0]));
            list.Add(Make(list.GetType().GenericTypeArguments[0]));
        }
        foreach (var field in value.GetType().GetFields().Where(field => !field.IsStatic))
            field.SetValue(value, Make(field.FieldType));
        return value;
    }
}
