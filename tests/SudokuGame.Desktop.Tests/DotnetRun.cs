using System.Diagnostics;

namespace SudokuGame.Desktop.Tests;

/// <summary>Runs the built program (SudokuGame.dll beside the tests) and collects its exit code and output.</summary>
internal static class DotnetRun
{
    /// <summary>Runs the program directly, for runs that stop before opening a window.</summary>
    public static (int ExitCode, string Output) Program(string workingDirectory, TimeSpan timeout, params string[] args)
    {
        var command = Command(args);
        var start = new ProcessStartInfo(command[0]) { WorkingDirectory = workingDirectory };
        foreach (string arg in command.Skip(1)) start.ArgumentList.Add(arg);
        return Wait(start, timeout);
    }

    /// <summary>The host and its arguments that run the program.</summary>
    public static string[] Command(string[] args) => [Host(), Path.Combine(AppContext.BaseDirectory, "SudokuGame.dll"), .. args];

    /// <summary>Starts the process, waits for it (killing it after the timeout) and returns what it printed.</summary>
    public static (int ExitCode, string Output) Wait(ProcessStartInfo start, TimeSpan timeout)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the program did not exit within {timeout.TotalSeconds} s");
        }
        return (process.ExitCode, output.Result + errors.Result);
    }

    private static string Host()
    {
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        return !string.IsNullOrEmpty(host) && File.Exists(host) ? host : "dotnet";
    }
}
