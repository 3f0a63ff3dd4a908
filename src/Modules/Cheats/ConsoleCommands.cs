/*
 * Keeps a table of named delegates and runs one from a typed line, turning each word into the type
 * of the matching parameter. Run looks up the first word, has Read convert the others and invokes
 * the delegate; when Read returns null it logs the usage instead. The mediator is the features'
 * way in: it adds to and removes from the runtime's current table and colours the descriptions.
 */
using System.Globalization;
using System.Reflection;

namespace Carpool.Modules;

/// <summary>The commands that can be typed into the log console: a name, then its arguments between spaces.</summary>
public class ConsoleCommands
{
    /// <summary>
    /// Sorted, so that help lists the names in order; the comparer makes "FPS" and "fps" one
    /// command.
    /// </summary>
    private readonly SortedDictionary<string, (string Description, Delegate Method)> _commands = new(
        StringComparer.OrdinalIgnoreCase
    );

    public ConsoleCommands() => Add("help", "Lists the commands", Help);

    public static ConsoleCommands Current => Runtime.Current.Get<ConsoleCommands>();

    /// <summary>
    /// Adding a name that is already taken replaces the earlier command.
    /// </summary>
    public void Add(string command, string description, Delegate method) => _commands[command] = (description, method);

    public void Remove(string command) => _commands.Remove(command);

    /// <summary>A result is logged; a typing mistake is only a warning.</summary>
    public void Run(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // A line of nothing but spaces is ignored.
        if (words.Length == 0)
            return;
        if (!_commands.TryGetValue(words[0], out var command))
            Log.Warning($"There is no command \"{words[0]}\". Type help for a list.");
        else if (Read(words[1..], command.Method.Method.GetParameters()) is not { } arguments)
            Log.Warning($"Usage: {Usage(words[0], command.Method)}");
        else if (command.Method.DynamicInvoke(arguments) is { } result)
            Log.Info($"{result}");
    }

    private string Help() =>
        string.Join(
            '\n',
            _commands.Select(entry => $"{Usage(entry.Key, entry.Value.Method)}: {entry.Value.Description}")
        );

    /// <summary>
    /// A command "give" with a parameter named amount reads "give [amount]".
    /// </summary>
    private static string Usage(string name, Delegate method) =>
        string.Join(' ', method.Method.GetParameters().Select(parameter => $"[{parameter.Name}]").Prepend(name));

    private static object[]? Read(string[] words, ParameterInfo[] parameters)
    {
        // The counts must match exactly; a parameter's default value is not used.
        if (words.Length != parameters.Length)
            return null;
        try
        {
            // The collection expression runs the lazy Zip to its end inside the try, so a failed
            // conversion is caught here and not in Run. Errors thrown by the command itself are
            // outside this try.
            return [.. words.Zip(parameters, (word, parameter) => Read(word, parameter.ParameterType))];
        }
        catch (Exception error)
            when (error is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// The invariant culture makes "0.5" read the same whatever the device's language. An unknown
    /// enum name throws ArgumentException, which the caller turns into null.
    /// </summary>
    private static object Read(string word, Type type) =>
        type.IsEnum
            ? Enum.Parse(type, word, ignoreCase: true)
            : Convert.ChangeType(word, type, CultureInfo.InvariantCulture);
}

/// <summary>How features reach the console; their descriptions stand out from its own by colour.</summary>
public class DebugLogConsoleMediator : IDebugLogConsole
{
    /// <summary>
    /// Length of "#RRGGBB"; whatever follows in the colour's text is cut off, so the tag carries no
    /// alpha.
    /// </summary>
    private const int HashAndRgb = 7;

    public void AddCommand(string command, string description, Delegate method) =>
        ConsoleCommands.Current.Add(command, WrapToColorTag(description), method);

    public void RemoveCommand(string command) => ConsoleCommands.Current.Remove(command);

    public static string WrapToColorTag(string text) =>
        $"<color={CheatAndDebugSettings.def.customCommandsDescriptionColor.ToString()[..HashAndRgb]}>{text}</color>";
}
