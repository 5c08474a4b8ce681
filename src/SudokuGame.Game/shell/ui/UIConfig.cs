using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>One row of the table "UI": a panel and the layer it is drawn and ranked on.</summary>
public sealed class UIConfig
{
    public const string TableName = "UI";

    private static Dictionary<string, UIConfig> _uiConfigs = new(StringComparer.Ordinal);

    public string PanelName { get; set; } = "";

    public UILayer Layer { get; set; }

    /// <summary>Loads the shipped table "UI".</summary>
    public static void Init() => Init(new TableUtility());

    /// <summary>
    /// Loads the table and indexes its rows by panel name; a repeated name is shipped data in error and fails the load. The new
    /// index replaces the old one whole, so a failed load keeps the table loaded before, and a lookup never sees half a table.
    /// </summary>
    public static void Init(ITableUtility tables)
    {
        var rows = tables.LoadTable<List<UIConfig>>(TableName);
        var byName = new Dictionary<string, UIConfig>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            if (!byName.TryAdd(row.PanelName, row))
                throw new TableLoadException("Table \"" + TableName + "\" names the panel \"" + row.PanelName + "\" twice.");
        }
        Volatile.Write(ref _uiConfigs, byName);
    }

    /// <summary>The row of the panel (exact, case-sensitive name), or null.</summary>
    public static UIConfig? Get(string panelName) => Volatile.Read(ref _uiConfigs).GetValueOrDefault(panelName);
}
