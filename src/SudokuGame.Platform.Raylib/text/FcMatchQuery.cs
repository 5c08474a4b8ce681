using System.ComponentModel;
using System.Diagnostics;

namespace SudokuGame.Platform.Raylib.Text;

/// <summary>Runs <c>fc-match -s</c>, which lists every installed font sorted by how well it fits the pattern.</summary>
internal sealed class FcMatchQuery : IFontQuery
{
    public IReadOnlyList<string> Candidates(string pattern)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Arguments go through the list, never through a shell.
        start.ArgumentList.Add("-s");
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}\\n");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return [];
            process.ErrorDataReceived += static (_, _) => { };
            process.BeginErrorReadLine();
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        }
        catch (Win32Exception)
        {
            return [];
        }
    }
}
