using System.CommandLine;
using System.Text.Json;

namespace Flagpoint.Playtest;

/// <summary>What the commands share.</summary>
public static class Cli
{
    public static Option<int> Number(string name, string description, int otherwise) =>
        new(name) { Description = description, DefaultValueFactory = _ => otherwise };

    public static Option<int> OneOf(this Option<int> option, IEnumerable<int> allowed) =>
        option.AcceptOnlyFromAmong([.. allowed.Select(number => $"{number}")]);

    public static Option<int> Seed() => Number("--seed", "The seed of the rules' random source.", 1);

    /// <summary>Prints a command's result as one line of JSON, and gives its exit code.</summary>
    public static int Report(object result, bool succeeded = true)
    {
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
        return succeeded ? 0 : 1;
    }
}
