/*
 * Creates the concrete IQuickFigures classes by reflection, filters them by name ignoring case and
 * runs them in ordinal name order, so a new group needs only a class with a public parameterless
 * constructor.
 */
namespace SudokuGame.Bench;

/// <summary>Finds every <see cref="IQuickFigures"/> in this assembly and runs those named on the command line, or all.</summary>
public static class QuickBench
{
    public static int Run(string[] names)
    {
        var groups = typeof(QuickBench).Assembly.GetTypes()
            .Where(t => typeof(IQuickFigures).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false })
            .Select(t => (IQuickFigures)Activator.CreateInstance(t)!)
            .Where(g => names.Length == 0 || names.Contains(g.Name, StringComparer.OrdinalIgnoreCase))
            .OrderBy(g => g.Name, StringComparer.Ordinal)
            .ToList();
        // One matching name is enough to go on; exit code 2 means that none matched.
        if (groups.Count == 0)
        {
            Console.Error.WriteLine("no quick figures match: " + string.Join(' ', names));
            return 2;
        }
        foreach (var group in groups)
        {
            Console.WriteLine("# " + group.Name);
            group.Run(Console.Out);
        }
        return 0;
    }
}
