using SudokuGame.Game.Framework;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// The one panel manager. It creates a panel from its template ("Prefab/UI/" + name) the first time the name is shown, puts it
/// under <see cref="UIRoot"/> on a canvas of the layer the table "UI" gives it, and keeps it for the life of the app. It keeps the
/// showing panels in the order they were first shown and answers which one is on top: the highest layer, then the highest canvas
/// sorting order, then the highest sibling under the root, the first shown on a full tie.
/// </summary>
public sealed class UIMain : ViewControllerBase
{
    private readonly Dictionary<string, BasePanel> _panelDict = new(StringComparer.Ordinal);
    private readonly List<BasePanel> _showingPnales = [];
    private FactoryManager? _factories;

    /// <summary>
    /// The process's manager, set by the composition root as its object is created; code reaches its game's manager through the
    /// game's environment.
    /// </summary>
    public static UIMain? Instance { get; internal set; }

    /// <summary>The parent of every panel; set in the scene.</summary>
    public Node UIRoot { get; set; } = null!;

    /// <summary>Where panel templates come from: the scene's resource factories, set in the scene.</summary>
    public FactoryManager Factories
    {
        get => _factories ?? throw new InvalidOperationException("No resource factories.");
        set => _factories = value;
    }

    /// <summary>The showing panels, in the order they were first shown.</summary>
    public IReadOnlyList<BasePanel> ShowingPanels => _showingPnales;

    /// <summary>Shows the panel (creating it the first time) with an optional parameter and returns it.</summary>
    public BasePanel ShowPanel(string panelName, PanelParam? param = null)
    {
        if (!_panelDict.TryGetValue(panelName, out var panel)) panel = CreateUI(panelName);
        panel.OnShow(param);
        if (!_showingPnales.Contains(panel)) _showingPnales.Add(panel);
        return panel;
    }

    /// <summary>Hides a created panel (running its hide again when it is already hidden); a name never shown does nothing.</summary>
    public void HidePanel(string panelName)
    {
        if (!_panelDict.TryGetValue(panelName, out var panel)) return;
        panel.OnHide();
        _showingPnales.Remove(panel);
    }

    /// <summary>The created panel of that name when it is a T; never creates one.</summary>
    public T? GetPanel<T>(string panelName) where T : BasePanel => _panelDict.GetValueOrDefault(panelName) as T;

    public bool IsPanelShowing(string panelName)
    {
        foreach (var panel in _showingPnales)
            if (panel.PanelName == panelName) return true;
        return false;
    }

    /// <summary>The showing panel the back key reaches, or null when none shows.</summary>
    public BasePanel? GetTopPanel()
    {
        BasePanel? best = null;
        foreach (var panel in _showingPnales)
        {
            if (best == null || Ranks(panel, best) > 0) best = panel;
        }
        return best;
    }

    /// <summary>Tells every created panel that carries a banner adjuster, showing or not, whether a banner takes the screen's bottom.</summary>
    public void AdjustBannerPanel(bool hasBanner)
    {
        foreach (var panel in _panelDict.Values) panel.Node.GetComponent<AdjustableBannerPanel>()?.Adjust(hasBanner);
    }

    protected override void OnAwake() => UIConfig.Init();

    /// <summary>
    /// Shipped data in error (no row in the table "UI", no template, or a template without a panel) raises: the panel is not
    /// registered and the caller's operation stops there.
    /// </summary>
    private BasePanel CreateUI(string panelName)
    {
        var config = UIConfig.Get(panelName) ?? throw new InvalidOperationException("The table \"UI\" has no row for the panel \"" + panelName + "\".");
        var instance = Factories.GetGameObjectResource(FactoryType.UIFactory, panelName)
                       ?? throw new InvalidOperationException("There is no template for the panel \"" + panelName + "\".");
        var panel = instance.GetComponent<BasePanel>() ?? throw new InvalidOperationException("The template \"" + panelName + "\" has no panel on its root.");
        instance.SetParent(UIRoot);
        panel.PanelName = config.PanelName;
        panel.Manager = this;
        instance.GetOrAddComponent<Canvas>().Layer = (SortingLayer)config.Layer;
        _panelDict[panelName] = panel;
        instance.GetComponent<AdjustableBannerPanel>()?.Adjust(GameArchitecture.Services.Ads.HasBanner);
        return panel;
    }

    /// <summary>Positive when a ranks above b: layer, then canvas sorting order, then sibling index.</summary>
    private static int Ranks(BasePanel a, BasePanel b)
    {
        var c = LayerOf(a).CompareTo(LayerOf(b));
        if (c != 0) return c;
        c = OrderOf(a).CompareTo(OrderOf(b));
        return c != 0 ? c : a.Node.SiblingIndex.CompareTo(b.Node.SiblingIndex);
    }

    private static UILayer LayerOf(BasePanel panel) => UIConfig.Get(panel.PanelName)?.Layer ?? UILayer.Undefined;

    private static int OrderOf(BasePanel panel) => panel.Node.GetComponent<Canvas>()?.Order ?? 0;
}
