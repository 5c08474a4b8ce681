using SudokuGame.Desktop.App;
using SudokuGame.Desktop.Scripting;
using SudokuGame.Platform.Host;

namespace SudokuGame.Bench.Desktop.Startup;

/// <summary>
/// The game started as the program starts it, its script played in fixed steps: reports the end of every scripted frame, the
/// first frame that shows the lobby with the logo gone, the peak memory when the script ends, and then, with "idle", the CPU
/// of the window left alone at 60 frames a second.
/// </summary>
internal sealed class GameProbe(bool idle) : IFrameObserver
{
    private const string Lobby = "UIMain/UIRoot/LobbyPanel";
    private readonly IdleMeter _idle = new();
    private bool _lobbyShown;
    private bool _scriptEnded;

    public static int Run(bool idle, string[] programArguments) => SudokuGame.Desktop.Program.Launch(programArguments, new GameProbe(idle));

    public bool FrameShown(PlatformHost host, bool scripted)
    {
        if (scripted)
        {
            ProbeReport.Stamp("frame");
            if (!_lobbyShown && IsLobbyShown(host))
            {
                _lobbyShown = true;
                ProbeReport.Stamp("lobby");
            }
            return true;
        }
        if (!_scriptEnded)
        {
            _scriptEnded = true;
            ProbeReport.Value("vmhwm", ProcessMeter.PeakResidentMegabytes());
            if (!idle) return false;
        }
        return _idle.Frame();
    }

    private static bool IsLobbyShown(PlatformHost host)
    {
        var logo = host.Root.Find("LogoScreen");
        return ScriptPath.Find(host.Root, Lobby) is { ActiveInHierarchy: true } && logo is not { ActiveInHierarchy: true };
    }
}
