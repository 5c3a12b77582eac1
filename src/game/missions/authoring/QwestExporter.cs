using System.Collections;
using System.Text;

namespace Game.GlobalComponent.Qwest;

/// <summary>
/// Writes quests as C# statements that build them again. It walks the same fields as the JSON does, so it cannot leave one out, and
/// it remembers what it has written: a second export only refers to it.
/// </summary>
public sealed class QwestExporter
{
    private readonly Dictionary<object, string> variables = new(ReferenceEqualityComparer.Instance);
    private readonly StringBuilder text = new();
    private int qwestObjIndex;
    private int basetTaskObjCount;

    public string Export(IEnumerable<Qwest> quests)
    {
        text.Clear().Append("var levels = new List<Qwest>();");
        foreach (var (index, quest) in quests.Index())
        {
            text.Append($"\n\n//----------{index + 1}-----------\n\n");
            string variable = GetQwest(quest);
            text.Append($"levels.Add({variable});\n\n\n");
        }
        return text.ToString();
    }

    private static string Quoted(string value) =>
        $"\"{value.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("\n", "\\n").Replace("\r", "\\r")}\"";

    private static TypeTable.Member[] FieldsOf(object record) => TypeTable.Game.MembersOf(record.GetType())!;

    private string GetQwest(Qwest quest) => variables.GetValueOrDefault(quest) ?? Declare(quest, $"objQwest{qwestObjIndex++}");

    private string GetBaseTask(BaseTask task) => variables.GetValueOrDefault(task) ?? Declare(task, $"objBaseTask{basetTaskObjCount++}");

    /// <summary>The name is known before the fields are written, so that links leading back here can use it.</summary>
    private string Declare(object record, string variable)
    {
        variables[record] = variable;
        text.Append($"var {variable} = new {record.GetType().Name}();\n");
        foreach (var (name, field) in FieldsOf(record))
        {
            string value = name == nameof(BaseTask.CurrentQwest) ? "null" : Expression(field.GetValue(record));
            text.Append($"{variable}.{name} = {value};\n");
        }
        return variable;
    }

    /// <summary>Writes the statements of a quest or a task first, if they are still missing.</summary>
    private string Expression(object? value) => value switch
    {
        null or Entity => "null",
        Qwest quest => GetQwest(quest),
        BaseTask task => GetBaseTask(task),
        string words => Quoted(words),
        bool flag => flag ? "true" : "false",
        int whole => $"{whole}",
        float number => $"{number}f",
        Enum member => $"{member.GetType().Name}.{member}",
        Vector3 v => $"new Vector3({v.X}f, {v.Y}f, {v.Z}f)",
        Quaternion q => $"new Quaternion({q.X}f, {q.Y}f, {q.Z}f, {q.W}f)",
        IList items => $"[{string.Join(", ", items.Cast<object>().Select(Expression))}]",
        _ => $"new {value.GetType().Name} {{ {string.Join(", ", Initialisers(value))} }}",
    };

    private IEnumerable<string> Initialisers(object record) =>
        FieldsOf(record).Select(member => $"{member.Name} = {Expression(member.Field.GetValue(record))}");
}
