using System.Globalization;
using System.Reflection;

namespace Tarnwick.Workbench;

/// <summary>Writes a field of one of the game's records by its name, as a play script gives it.</summary>
internal static class RecordField
{
    /// <summary>Sets "record.field" below the game to a value: a number, true or false, or a name of the field's enumeration.</summary>
    public static void Set(GameManager game, string path, string value)
    {
        object owner = game;
        string[] names = path.Split('.');
        foreach (string name in names[..^1])
        {
            owner = FieldOf(owner, name).GetValue(owner) ?? throw new WorkbenchException($"'{name}' of '{path}' is empty");
        }

        var field = FieldOf(owner, names[^1]);
        field.SetValue(owner, field.FieldType switch
        {
            { IsEnum: true } type => Enum.TryParse(type, value, ignoreCase: true, out var named) && Enum.IsDefined(type, named!) ? named : throw new WorkbenchException($"there is no {type.Name} '{value}'"),
            var type when type == typeof(bool) => bool.TryParse(value, out bool flag) ? flag : throw new WorkbenchException($"'{value}' is not true or false"),
            var type => Convert.ChangeType(value, type, CultureInfo.InvariantCulture),
        });
    }

    private static FieldInfo FieldOf(object owner, string name) =>
        owner.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance) ?? throw new WorkbenchException($"{owner.GetType().Name} has no field '{name}'");
}
