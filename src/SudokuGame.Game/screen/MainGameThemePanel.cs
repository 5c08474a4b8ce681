/*
 * Shows the player model's theme and number size as pairs of "On" and "Off" nodes and writes the
 * player's choices back to that model. Build makes the buttons first and attaches the component
 * with its properties already filled, because OnAwake subscribes to the two size buttons. OnEnable
 * re-reads the model, so the marks are right whenever the panel is enabled again. A click goes
 * through SelectTheme or SetNumberSize, which store the value first and then redraw the marks.
 */
using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The theme popup's choices inside the game screen: one swatch per colour theme and the two number sizes, each marked by its
/// children "On" and "Off".
/// </summary>
public sealed class MainGameThemePanel : ViewControllerBase
{
    /// <summary>
    /// Swatch names its node with this prefix and UpdateThemes searches by it, so both must go on
    /// using the same constant.
    /// </summary>
    public const string ThemeButtonPrefix = "Theme";

    public Button ButtonNormalNumberSize { get; set; } = null!;

    public Button ButtonBigNumberSize { get; set; } = null!;

    /// <summary>
    /// Entry i is the swatch of theme i + 1, though UpdateThemes goes by node name and not by
    /// position.
    /// </summary>
    public Button[] ThemeButtons { get; set; } = [];

    protected override void OnAwake()
    {
        ButtonNormalNumberSize.OnClick.AddListener(() => SetNumberSize(false));
        ButtonBigNumberSize.OnClick.AddListener(() => SetNumberSize(true));
    }

    protected override void OnEnable()
    {
        var player = this.GetModel<IPlayerModel>();
        UpdateThemes(player.ThemeType);
        UpdateNumberSize(player.IsBigNumber);
    }

    /// <summary>
    /// Theme 2 turns on the button whose node is named "Theme2" and turns the others off; a number
    /// without a swatch leaves them all off.
    /// </summary>
    public void UpdateThemes(int theme)
    {
        var name = ThemeButtonPrefix + theme.ToString(CultureInfo.InvariantCulture);
        foreach (var button in ThemeButtons) Mark(button, button.Node.Name == name);
    }

    public void UpdateNumberSize(bool big)
    {
        Mark(ButtonNormalNumberSize, !big);
        Mark(ButtonBigNumberSize, big);
    }

    /// <summary>
    /// The mark is drawn from the value read back from the model, so it shows what the model holds
    /// after the write.
    /// </summary>
    public void SelectTheme(int theme)
    {
        var player = this.GetModel<IPlayerModel>();
        player.ThemeType = theme;
        UpdateThemes(player.ThemeType);
    }

    public void SetNumberSize(bool big)
    {
        this.GetModel<IPlayerModel>().IsBigNumber = big;
        UpdateNumberSize(big);
    }

    /// <summary>
    /// The two children always get opposite states; a button lacking one of them is skipped for
    /// that child without an error.
    /// </summary>
    private static void Mark(Button button, bool on)
    {
        button.Node.Find("On")?.SetActive(on);
        button.Node.Find("Off")?.SetActive(!on);
    }

    /// <summary>Fills the popup's card: the swatches above, the number sizes below, centred on the offset.</summary>
    public static MainGameThemePanel Build(Node card, Vector2 offset)
    {
        var content = UiKit.Place(card.AddChild("MainGameThemePanel"), new Vector2(900f, 480f), offset);
        // Declared before the loop because the click handlers capture the variable, not its value;
        // it is filled further down, before Build returns and any click can arrive.
        MainGameThemePanel? view = null;
        var themes = new Button[ThemePalette.Count];
        for (var i = 0; i < themes.Length; i++)
        {
            // Themes count from 1. The copy inside the loop gives each handler its own number;
            // capturing i would leave them all with its final value.
            int theme = i + 1;
            // Centres lie 220 apart from -330, so four swatches sit at -330, -110, 110 and 330,
            // centred on the card. Another count needs a new start and step.
            themes[i] = Swatch(content, theme, new Vector2(-330f + 220f * i, 100f));
            themes[i].OnClick.AddListener(() => view!.SelectTheme(theme));
        }
        UiKit.Label(content, "NumberSize", new Vector2(860f, 60f), new Vector2(0f, -100f), 38f, t => t.TextSecondary, "game.numbersize");
        view = content.AddComponent(new MainGameThemePanel
        {
            ThemeButtons = themes,
            ButtonNormalNumberSize = SizeButton(content, "NumberNormal", "game.number.normal", 40f, new Vector2(-215f, -190f)),
            ButtonBigNumberSize = SizeButton(content, "NumberBig", "game.number.big", 52f, new Vector2(215f, -190f)),
        });
        return view;
    }

    /// <summary>A small picture of the theme: its background, a card on it and its accent, with the theme's name below.</summary>
    private static Button Swatch(Node parent, int theme, Vector2 offset)
    {
        // The preview takes its colours from its own theme as fixed values, while the marks and
        // the name pass selectors on a palette.
        var colors = ThemePalette.Of(theme);
        var node = UiKit.Place(parent.AddChild(ThemeButtonPrefix + theme.ToString(CultureInfo.InvariantCulture)), new Vector2(200f, 230f), offset);
        node.AddComponent<Image>().Color = Platform.Rendering.Color.Clear;
        var button = node.AddComponent<Button>();
        node.AddComponent<ButtonSound>();
        var preview = CardKit.FixedBox(node, "Preview", new Vector2(150f, 150f), new Vector2(0f, 30f), colors.Background, 36f);
        preview.RaycastTarget = false;
        CardKit.FixedBox(preview.Node, "Card", new Vector2(96f, 64f), new Vector2(-6f, 14f), colors.Surface, 14f).RaycastTarget = false;
        CardKit.FixedBox(preview.Node, "Accent", new Vector2(40f, 40f), new Vector2(34f, -34f), colors.Accent, 20f).RaycastTarget = false;
        // Both frames share the preview's centre and are larger than its 150, so they surround it:
        // 13 units out on each side when selected, 7 when not.
        var on = UiKit.Box(node, "On", new Vector2(176f, 176f), new Vector2(0f, 30f), t => t.Accent, 48f);
        on.OutlineThickness = 8f;
        on.RaycastTarget = false;
        var off = UiKit.Box(node, "Off", new Vector2(164f, 164f), new Vector2(0f, 30f), t => t.Divider, 42f);
        off.OutlineThickness = 3f;
        off.RaycastTarget = false;
        UiKit.Label(node, "Name", new Vector2(200f, 50f), new Vector2(0f, -88f), 34f, t => t.TextPrimary, colors.NameKey);
        return button;
    }

    /// <summary>
    /// Builds two complete looks on top of each other, each with its own label, so Mark can swap
    /// fill and text colour together by toggling one node each. Half the height as corner size, 60
    /// here, rounds the ends fully.
    /// </summary>
    private static Button SizeButton(Node parent, string name, string key, float fontSize, Vector2 offset)
    {
        var size = new Vector2(400f, 120f);
        var node = UiKit.Place(parent.AddChild(name), size, offset);
        node.AddComponent<Image>().Color = Platform.Rendering.Color.Clear;
        var button = node.AddComponent<Button>();
        node.AddComponent<ButtonSound>();
        var on = UiKit.Box(node, "On", size, Vector2.Zero, t => t.Accent, size.Y / 2f);
        on.RaycastTarget = false;
        UiKit.Label(on.Node, "Text", size - new Vector2(40f, 20f), Vector2.Zero, fontSize, t => t.OnAccent, key);
        var off = UiKit.Box(node, "Off", size, Vector2.Zero, t => t.SurfaceAlt, size.Y / 2f);
        off.RaycastTarget = false;
        UiKit.Label(off.Node, "Text", size - new Vector2(40f, 20f), Vector2.Zero, fontSize, t => t.TextPrimary, key);
        return button;
    }
}
