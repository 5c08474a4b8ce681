using System.Globalization;
using System.Reflection;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Tests.Services;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Tests.Gameplay;

/// <summary>
/// Every event on the architecture's bus and every analytics event from now on, in one list, as a view registered after the
/// systems sees them: "PlaySound(Fill)" for an event with its plain fields, "log new_round" for an analytics event.
/// </summary>
internal sealed class Timeline
{
    private static readonly Type[] EventTypes = [.. typeof(Sudoku).Assembly.GetTypes()
        .Where(t => t.IsClass && !t.IsAbstract && t.IsPublic && t.Name.EndsWith("Event", StringComparison.Ordinal))];

    private static readonly MethodInfo Listen = typeof(Timeline).GetMethod(nameof(ListenTo), BindingFlags.NonPublic | BindingFlags.Instance)!;

    private readonly ManualAnalyticsBackend _backend;
    private readonly List<string> _entries = [];
    private int _analyticsSeen;

    public Timeline(IArchitecture architecture, ManualAnalyticsBackend backend)
    {
        _backend = backend;
        _analyticsSeen = backend.Events.Count;
        foreach (var type in EventTypes) Listen.MakeGenericMethod(type).Invoke(this, [architecture]);
    }

    public Timeline(GameHarness h) : this(h.Game, h.Analytics.Backend)
    {
    }

    /// <summary>What sending the command produces.</summary>
    public static List<string> Of(GameHarness h, ICommand command)
    {
        var timeline = new Timeline(h);
        h.Game.SendCommand(command);
        return timeline.Entries;
    }

    public List<string> Entries
    {
        get
        {
            TakeAnalytics();
            return [.. _entries];
        }
    }

    /// <summary>The entries that are events of the bus, without the analytics.</summary>
    public List<string> Events => Entries.FindAll(e => !e.StartsWith("log ", StringComparison.Ordinal));

    /// <summary>The analytics event names.</summary>
    public List<string> Logs => Entries.FindAll(e => e.StartsWith("log ", StringComparison.Ordinal)).ConvertAll(e => e[4..]);

    private void ListenTo<T>(IArchitecture architecture) => architecture.RegisterEvent<T>(e => Add(e!));

    private void Add(object e)
    {
        TakeAnalytics();
        _entries.Add(Describe(e));
    }

    private void TakeAnalytics()
    {
        var events = _backend.Events;
        for (; _analyticsSeen < events.Count; _analyticsSeen++) _entries.Add("log " + events[_analyticsSeen].Name);
    }

    private static string Describe(object e)
    {
        var type = e.GetType();
        var values = new List<string>();
        foreach (var member in type.GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = member switch
            {
                PropertyInfo p when IsPlain(p.PropertyType) => p.GetValue(e),
                FieldInfo f when IsPlain(f.FieldType) => f.GetValue(e),
                _ => null,
            };
            if (value != null) values.Add(Convert.ToString(value, CultureInfo.InvariantCulture)!);
        }
        var name = type.Name[..^"Event".Length];
        return values.Count == 0 ? name : name + "(" + string.Join(",", values) + ")";
    }

    private static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);
}
