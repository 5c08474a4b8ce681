using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>One row of the table "UI": a panel and the layer it is drawn and ranked on.</summary>
public sealed class UIConfig
{
    public const string TableName = "UI";

    private static readonly Dictionary<string, UIConfig> s_UIConfigs = new(StringComparer.Ordinal);

    public string PanelName { get; set; } = "";

    public UILayer Layer { get; set; }

    /// <summary>Loads the shipped table "UI".</summary>
    public static void Init() => Init(new TableUtility());

    /// <summary>Loads the table and indexes its rows by panel name; a repeated name is shipped data in error and fails the load.</summary>
    public static void Init(ITableUtility tables)
    {
        var rows = tables.LoadTable<List<UIConfig>>(TableName);
        s_UIConfigs.Clear();
        foreach (var row in rows)
        {
            if (!s_UIConfigs.TryAdd(row.PanelName, row))
                throw new TableLoadException("Table \"" + TableName + "\" names the panel \"" + row.PanelName + "\" twice.");
        }
    }

    /// <summary>The row of the panel (exact, case-sensitive name), or null.</summary>
    public static UIConfig? Get(string panelName) => s_UIConfigs.GetValueOrDefault(panelName);
}
