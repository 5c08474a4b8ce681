namespace SudokuGame.Bench.Desktop.Startup;

/// <summary>
/// The child processes of the start-up benchmark, each a fresh process so that start times and peak memory are its own:
/// "bare" (the reference window) and "game idle|peak -- {program arguments}".
/// </summary>
internal static class StartupProbe
{
    public const string Command = "startup-probe";

    public static int Run(string[] args)
    {
        if (args is ["bare"]) return BareWindowProbe.Run();
        if (args.Length >= 3 && args[0] == "game" && args[2] == "--") return GameProbe.Run(args[1] == "idle", args[3..]);
        Console.Error.WriteLine("usage: startup-probe bare | startup-probe game idle|peak -- {program arguments}");
        return 2;
    }
}
