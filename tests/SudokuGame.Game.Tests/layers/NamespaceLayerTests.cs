/*
 * Reads the namespace dependencies out of the built game and platform assemblies and fails when
 * they run in a circle or when a game namespace uses a higher layer. Both tests take a graph from
 * NamespaceGraph.Read, gather offending edges in a StringBuilder and assert at the end that it
 * stayed empty, so one run reports the whole list with an example per edge. The layer test places
 * names through GameLayer, which looks them up in GameLayers.
 */
using System.Text;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Tests.Layers;

public class NamespaceLayerTests
{
    // Lowest first; a namespace may use its own layer's namespaces (without a cycle) and those of lower layers.
    private static readonly string[][] GameLayers =
    [
        ["Framework"],
        ["Services"],
        ["Shell.Ui", "Shell.Localisation"],
        ["Gameplay"],
        ["Hints"],
        ["Screen"],
        ["Modes"],
        ["Editor"],
        ["Shell"],
        ["App"],
    ];

    private static readonly Dictionary<string, string> AssemblyPaths = new()
    {
        ["SudokuGame.Game"] = typeof(Sudoku).Assembly.Location,
        ["SudokuGame.Platform"] = typeof(Node).Assembly.Location,
    };

    [Theory]
    [InlineData("SudokuGame.Game")]
    [InlineData("SudokuGame.Platform")]
    public void Namespaces_FormNoCycle(string assembly)
    {
        var graph = NamespaceGraph.Read(AssemblyPaths[assembly]);
        var report = new StringBuilder();
        foreach (var cycle in graph.Cycles())
        {
            report.AppendLine($"cycle of {cycle.Count}: {string.Join(", ", cycle)}");
            foreach (var from in cycle)
                foreach (var to in graph.Targets(from).Where(cycle.Contains).Order(StringComparer.Ordinal))
                    report.AppendLine($"  {from} -> {to}   ({graph.Example(from, to)})");
        }
        Assert.True(report.Length == 0, report.ToString());
    }

    [Fact]
    public void GameNamespaces_UseOnlyTheirOwnAndLowerLayers()
    {
        var graph = NamespaceGraph.Read(AssemblyPaths["SudokuGame.Game"]);
        var report = new StringBuilder();
        foreach (var from in graph.Namespaces.Order(StringComparer.Ordinal))
        {
            var layer = GameLayer(from);
            if (layer < 0) { report.AppendLine($"{from} belongs to no layer"); continue; }
            // A target outside the layers gets -1 from GameLayer, which is never above the current
            // layer, so it is not reported here.
            foreach (var to in graph.Targets(from).Order(StringComparer.Ordinal))
                if (GameLayer(to) > layer)
                    report.AppendLine($"{from} -> {to}   ({graph.Example(from, to)})");
        }
        Assert.True(report.Length == 0, report.ToString());
    }

    /// <summary>
    /// The longest matching prefix wins because layers nest by name: "Shell.Ui.X" matches "Shell"
    /// (index 8) and "Shell.Ui" (index 2) and gets 2. A name that matches nothing gets -1.
    /// </summary>
    private static int GameLayer(string name)
    {
        const string root = "SudokuGame.Game.";
        if (!name.StartsWith(root, StringComparison.Ordinal)) return -1;
        var local = name[root.Length..];
        var best = -1;
        var bestLength = 0;
        for (var layer = 0; layer < GameLayers.Length; layer++)
            foreach (var prefix in GameLayers[layer])
                if ((local == prefix || local.StartsWith(prefix + ".", StringComparison.Ordinal)) && prefix.Length > bestLength)
                    (best, bestLength) = (layer, prefix.Length);
        return best;
    }
}
