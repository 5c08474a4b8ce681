namespace SudokuGame.Game.Shell;

/// <summary>The panel manager: creates each panel on first use, keeps it, and knows which panels show, in the order shown.</summary>
public sealed class UIMain
{
    private readonly Dictionary<string, BasePanel> created = new(StringComparer.Ordinal);
    private readonly List<BasePanel> showing = [];
    private readonly Func<string, BasePanel> create;

    public UIMain(Func<string, BasePanel>? create = null)
    {
        this.create = create ?? (name => new BasePanel(name));
    }

    /// <summary>The one panel manager, set when the main scene's manager is created.</summary>
    public static UIMain? Instance { get; set; }

    public BasePanel ShowPanel(string panelName, PanelParam? param = null)
    {
        if (!created.TryGetValue(panelName, out var panel))
        {
            panel = create(panelName);
            created.Add(panelName, panel);
        }
        panel.OnShow(param);
        if (!showing.Contains(panel)) showing.Add(panel);
        return panel;
    }

    public void HidePanel(string panelName)
    {
        if (!created.TryGetValue(panelName, out var panel)) return;
        panel.OnHide();
        showing.Remove(panel);
    }

    public BasePanel? GetPanel(string panelName) => created.GetValueOrDefault(panelName);

    public bool IsPanelShowing(string panelName) => created.TryGetValue(panelName, out var panel) && showing.Contains(panel);

    /// <summary>The showing panel shown last, or null.</summary>
    public BasePanel? GetTopPanel() => showing.Count == 0 ? null : showing[^1];
}
