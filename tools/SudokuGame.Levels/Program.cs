/*
 * Parses the command line and runs the builder, whose result becomes the process exit code.
 */
namespace SudokuGame.Levels;

/// <summary>The level catalogue tool: see <see cref="CatalogueOptions.Usage"/>.</summary>
internal static class Program
{
    public static int Main(string[] args)
    {
        // Matches only a lone flag; beside other arguments it goes to Parse.
        if (args is ["--help"] or ["-h"])
        {
            Console.WriteLine(CatalogueOptions.Usage);
            return 0;
        }
        var (options, error) = CatalogueOptions.Parse(args);
        // Null options mean parsing failed, so nothing is built.
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CatalogueOptions.Usage);
            return 1;
        }
        return new CatalogueBuilder(options, Console.Out).Run();
    }
}
