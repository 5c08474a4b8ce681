/*
 * A row of the language list that reports taps but does not decide its own mark. LanguagePanel
 * builds the rows with Build and binds them with Init; a tap calls the panel's SelectLanguage,
 * which calls Select on the rows so that only the matching one is marked. The player's language
 * changes later, when the panel hides.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Settings;

/// <summary>One language of the language list, under its own name; tapping it marks it in its panel.</summary>
public sealed class LanguageItem : Component
{
    public static readonly Vector2 Size = new(780f, 104f);

    private LanguagePanel? _languagePanel;

    public int Language { get; private set; }

    public Node SelectBg { get; set; } = null!;
    public Node SelectGo { get; set; } = null!;
    public Text TxtLanguage { get; set; } = null!;

    /// <summary>
    /// The panel is looked up at the time of the tap, so the listener can be added before Init;
    /// until then a tap does nothing. Without a Button on the node no listener is added, so Build
    /// adds the Button before this component.
    /// </summary>
    protected override void OnAwake() => Node.GetComponent<Button>()?.OnClick.AddListener(() => _languagePanel?.SelectLanguage(Language));

    public void Init(int language, LanguagePanel panel)
    {
        Language = language;
        _languagePanel = panel;
        TxtLanguage.Content = Localizer.GetDisplayName(language);
    }

    public void Select(bool isSelected)
    {
        SelectBg.SetActive(isSelected);
        SelectGo.SetActive(isSelected);
    }

    /// <summary>An item under the parent: a tappable row with the name, and a tinted background and a check while marked.</summary>
    public static LanguageItem Build(Node parent)
    {
        var node = UiKit.Place(parent.AddChild("LanguageItem"), Size, Vector2.Zero);
        node.AddComponent<Image>().Color = Color.Clear;
        node.AddComponent<Button>();
        node.AddComponent<ButtonSound>();
        var item = node.AddComponent<LanguageItem>();
        var bg = UiKit.Box(node, "SelectBg", Size, Vector2.Zero, t => t.Accent.WithAlpha(0.13f), 28f);
        bg.RaycastTarget = false;
        item.SelectBg = bg.Node;
        item.TxtLanguage = UiKit.Label(node, "Text", new Vector2(600f, 70f), new Vector2(-60f, 0f), 46f, t => t.TextPrimary, null, TextAlignment.MiddleLeft);
        // Centred at 780 / 2 - 60 = 330, the check spans 300 to 360, clear of the label, which
        // ends at 240.
        item.SelectGo = UiKit.Icon(node, "SelectGo", "Check", new Vector2(60f, 60f), new Vector2(Size.X / 2 - 60f, 0f), t => t.Accent).Node;
        item.Select(false);
        return item;
    }
}
