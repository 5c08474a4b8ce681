/*
 * Builds the settings screen's node tree in code and wires it to a SettingPanel. Build creates the
 * panel component first, because the rows, tiles, links and swatches take its methods as click
 * handlers while they are made. A MenuList then receives the groups from top to bottom, and the
 * controls that the panel needs later are stored in its properties. Nothing here reads or sets a
 * setting's value; the code only creates nodes and connects clicks.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Settings;

/// <summary>
/// The settings screen: a header with the back button, then a scrolling list of three groups: the game's switches, the theme
/// swatches, and the ways out (rules, language, support, rating, the legal pages and the consent form).
/// </summary>
public static class SettingPanelTemplate
{
    private const float ListWidth = 1000f;

    public static void Build(Node root)
    {
        var panel = UiKit.Panel<SettingPanel>(root);
        var page = root.AddChild("Page");
        page.Rect.Stretch();
        UiKit.Fill(page, "Background", t => t.Background);
        var content = ScreenHeader.Build(page, "setting.title", panel.ClickBack);

        var list = new MenuList(content, ListWidth);
        list.Section("Game", "setting.section.game");
        // The click handler sits on the row's button, which Bind passes through to Switch; the
        // toggle that Switch returns is kept on the panel.
        panel.AudioEffectToggle = list.Switch(Bind(list.Row("AudioEffect", "Sound", "setting.sound"), panel.ClickAudioEffect), "AudioEffectToggle");
        panel.VibrationToggle = list.Switch(Bind(list.Row("Vibration", "Vibration", "setting.vibration"), panel.ClickVibration), "VibrationToggle");
        panel.NotificationToggle = list.Switch(Bind(list.Row("Notification", "Bell", "setting.notification", "setting.notification.detail"),
            panel.ClickNotification), "NotificationToggle");
        panel.TimerToggle = list.Switch(Bind(list.Row("Timer", "Timer", "setting.timer"), panel.ClickTimer), "TimerToggle");
        panel.MistakesLimitToggle = list.Switch(Bind(list.Row("MistakesLimit", "Heart", "setting.mistakes", "setting.mistakes.detail"),
            panel.ClickMistakesLimit), "MistakesLimitToggle");
        panel.NumberFirstToggle = list.Switch(Bind(list.Row("NumberFirst", "Puzzle", "setting.numberfirst", "setting.numberfirst.detail"),
            panel.ClickNumberFirst), "NumberFirstToggle");
        panel.SmartHintToggle = list.Switch(Bind(list.Row("SmartHint", "Hint", "setting.smarthint", "setting.smarthint.detail"),
            panel.ClickSmartHint), "smartHintToggle");

        list.Section("Theme", "setting.section.theme");
        panel.Themes = ThemeSwatches(list.Block("Swatches", 300f), panel);

        list.Section("More", "setting.section.more");
        var tiles = list.Block("Tiles", 220f);
        // A quarter of the list is 250, so the tile centres fall at -375, -125, 125 and 375, and
        // tiles 230 wide leave gaps of 20.
        var tileStep = ListWidth / 4;
        Tile(tiles, "HowToPlay", "Question", "setting.howtoplay", -1.5f * tileStep, panel.ClickHowToPlay);
        // Only this tile uses the second line that Tile returns: the component is added to that
        // text's node, not to the tile.
        Tile(tiles, "Language", "Language", "setting.language", -0.5f * tileStep, panel.ClickLanguage)
            .Node.AddComponent<CurrentLanguageText>();
        Tile(tiles, "ContactUs", "Mail", "setting.contact", 0.5f * tileStep, panel.ClickContactUs);
        Tile(tiles, "RateUs", "Rate", "setting.rate", 1.5f * tileStep, panel.RateUs);
        list.EndSection();
        var links = list.Free("Links", 150f);
        Link(links, "Privacy", "setting.privacy", new Vector2(-240f, 40f), panel.ClickPrivacy);
        Link(links, "Terms", "setting.terms", new Vector2(240f, 40f), panel.ClickTerms);
        // The link's node is kept on the panel, unlike the two above. It sits 80 below their
        // centres, which leaves 10 between boxes 70 high.
        panel.ButtonPrivacySettings = Link(links, "PrivacySettings", "setting.privacysettings", new Vector2(0f, -40f), panel.ClickPrivacySettings).Node;
        // Must follow the last row or block: a height read earlier would leave out whatever is
        // added after it. The extra 60 is room at the end.
        content.Rect.SizeDelta = new Vector2(0f, list.Height + 60f);

        // BasePanel plays "Enter" and "Exit" on these animators and keeps the root active until
        // the exit ends; with an empty array the panel would vanish at once.
        panel.PanelAnimators = [UiKit.Fade(page)];
    }

    /// <summary>A square tile of an icon over its label; returns the text of a second line (empty unless the caller fills it).</summary>
    private static Text Tile(Node block, string name, string icon, string labelKey, float x, Action click)
    {
        var tile = UiKit.Place(block.AddChild(name), new Vector2(230f, 210f), new Vector2(x, 0f));
        // The transparent image spans the whole tile, so a press between the icon and the label
        // also counts.
        tile.AddComponent<Image>().Color = Color.Clear;
        tile.AddComponent<Button>().OnClick.AddListener(click);
        // ButtonSound looks up the Button on its own node when it wakes and stays silent if there
        // is none, so the Button is added first.
        tile.AddComponent<ButtonSound>();
        UiKit.IconBadge(tile, icon, 100f, new Vector2(0f, 40f), 30f);
        // A long label takes a second line rather than shrinking away from its neighbours; the value fits under a one-line label.
        var label = UiKit.Label(tile, "Label", new Vector2(240f, 84f), new Vector2(0f, -58f), 32f, t => t.TextPrimary, labelKey, TextAlignment.UpperCenter);
        label.MinFontSize = 26f;
        label.LineSpacing = 0.9f;
        // This box spans -60 to -100, inside the label's -16 to -100, so a tile that fills it
        // needs a label that stays on one line.
        return UiKit.Label(tile, "Value", new Vector2(224f, 40f), new Vector2(0f, -80f), 28f, t => t.TextSecondary);
    }

    /// <summary>A quiet text button (the legal pages).</summary>
    private static Button Link(Node parent, string name, string key, Vector2 offset, Action click)
    {
        var text = UiKit.Label(parent, name, new Vector2(440f, 70f), offset, 34f, t => t.TextSecondary, key);
        // The node gets no image here, so the text itself must take the touches for the button.
        text.RaycastTarget = true;
        var button = text.Node.AddComponent<Button>();
        button.OnClick.AddListener(click);
        text.Node.AddComponent<ButtonSound>();
        return button;
    }

    /// <summary>
    /// Returns the same button so that the call can be nested inside list.Switch.
    /// </summary>
    private static Button Bind(Button button, Action click)
    {
        button.OnClick.AddListener(click);
        return button;
    }

    /// <summary>One swatch per theme: a miniature of its surfaces and accent, its name, and a ring with a check when chosen.</summary>
    private static Node[] ThemeSwatches(Node block, SettingPanel panel)
    {
        // Slot k holds the swatch of theme number k + 1, the number its click passes to
        // SelectTheme.
        var swatches = new Node[ThemePalette.Count];
        const float step = ListWidth / ThemePalette.Count;
        for (var k = 0; k < ThemePalette.Count; k++)
        {
            var theme = ThemePalette.Themes[k];
            // A fresh local per pass: a lambda capturing k would see its final value, the theme
            // count, whichever swatch was clicked.
            var number = k + 1;
            // Centres each swatch in its equal share of the list. With five themes the step would
            // be 200 and the centres -400, -200, 0, 200 and 400; more than five would make these
            // 200-wide boxes overlap.
            var node = UiKit.Place(block.AddChild("Theme" + number), new Vector2(200f, 270f), new Vector2(-ListWidth / 2 + step * (k + 0.5f), 0f));
            node.AddComponent<Image>().Color = Color.Clear;
            node.AddComponent<Button>().OnClick.AddListener(() => panel.SelectTheme(number));
            node.AddComponent<ButtonSound>();

            // The miniature takes fixed colours from its own theme, while the rings, check and
            // name below follow the current one.
            var face = Swatch(node, "Face", new Vector2(148f, 148f), new Vector2(0f, 34f), theme.Background, 34f);
            Swatch(face, "Card", new Vector2(104f, 70f), new Vector2(0f, 16f), theme.Surface, 14f);
            Swatch(face, "Accent", new Vector2(70f, 24f), new Vector2(0f, -42f), theme.Accent, 12f);
            Swatch(face, "Line", new Vector2(64f, 10f), new Vector2(0f, 28f), theme.TextSecondary.WithAlpha(0.6f), 5f);
            // The shift of -10 lines up the left edges: -10 - 22 and 0 - 32 both give -32.
            Swatch(face, "Line2", new Vector2(44f, 10f), new Vector2(-10f, 6f), theme.TextSecondary.WithAlpha(0.35f), 5f);

            // Both the "On" and "Off" rings are built and left active; the choice between them is
            // not made here.
            var on = UiKit.Place(node.AddChild("On"), new Vector2(176f, 176f), new Vector2(0f, 34f));
            var ring = on.AddComponent<Image>();
            ring.CornerRadius = 44f;
            ring.OutlineThickness = 7f;
            ring.RaycastTarget = false;
            UiKit.Themed(ring, t => t.Accent);
            var off = UiKit.Place(node.AddChild("Off"), new Vector2(166f, 166f), new Vector2(0f, 34f));
            var thin = off.AddComponent<Image>();
            thin.CornerRadius = 40f;
            thin.OutlineThickness = 2f;
            thin.RaycastTarget = false;
            UiKit.Themed(thin, t => t.Divider);

            // A child of "On", so it is hidden along with that ring. Its centre at 62 plus half
            // its size, 26, reaches 88, exactly the ring's top right corner.
            var check = UiKit.Place(on.AddChild("Check"), new Vector2(52f, 52f), new Vector2(62f, 62f)).AddComponent<Image>();
            check.CornerRadius = 26f;
            check.RaycastTarget = false;
            UiKit.Themed(check, t => t.Accent);
            UiKit.Icon(check.Node, "Mark", "Check", new Vector2(34f, 34f), Vector2.Zero, t => t.OnAccent);

            UiKit.Label(node, "Name", new Vector2(200f, 50f), new Vector2(0f, -102f), 34f, t => t.TextPrimary, theme.NameKey);
            swatches[k] = node;
        }
        return swatches;
    }

    /// <summary>
    /// Takes no touches, so a press on the miniature is left to the button of the swatch around it;
    /// the node is returned so that pieces can be nested in the face.
    /// </summary>
    private static Node Swatch(Node parent, string name, Vector2 size, Vector2 offset, Color color, float radius)
    {
        var image = UiKit.Place(parent.AddChild(name), size, offset).AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return image.Node;
    }
}
