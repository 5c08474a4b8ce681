/*
 * Turns taps and key presses on five buttons into game commands, and redraws the buttons from the
 * models and from events. Build makes the row and assigns the buttons and their animators, OnAwake
 * attaches the click handlers, and OnEnable subscribes to the events. ShowLevel brings the whole
 * bar in line with the level and player models, while events later update single parts. Several
 * methods look up child nodes by name, so the names given by the private builders must match those
 * lookups.
 */
using System.Globalization;
using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The game screen's props: undo, erase, notes, automatic notes and hint. Taps become commands; the notes switch, the stock
/// badges and the pop of a used prop follow the game's events.
/// </summary>
public sealed class PropBar : ViewControllerBase
{
    private const string PlayTrigger = "play";
    /// <summary>
    /// The length of one leg; the flash goes there and back, so it lasts two thirds of a second.
    /// </summary>
    private const float HintFlashSeconds = 1f / 3f;

    public Button BtnUndo { get; set; } = null!;
    public Button BtnClear { get; set; } = null!;
    public Button BtnNotes { get; set; } = null!;
    public Button BtnAutoNotes { get; set; } = null!;
    public Button BtnHint { get; set; } = null!;

    /// <summary>One animator per prop, at the prop type code minus 1.</summary>
    public Animator[] PropAnimations { get; set; } = [];

    private ISudokuModel Board => this.GetModel<ISudokuModel>();

    private IPlayerModel Player => this.GetModel<IPlayerModel>();

    /// <summary>Lays the props out for the level the models hold.</summary>
    public void ShowLevel()
    {
        SetNotesOn(Board.NotesOn);
        var difficulty = this.GetModel<ILevelModel>().CurrentDifficulty;
        // Switched on again each time, because the mode of an earlier level may have hidden it on
        // this same bar.
        BtnHint.Node.SetActive(true);
        BtnAutoNotes.Node.SetActive(difficulty is SudokuDifficulty.Expert or SudokuDifficulty.Grid16x16 or SudokuDifficulty.Extreme);
        RefreshHintNumber();
        RefreshAutoNotesNumber();
        // The mode's hidden parts come last, so a mode can still hide a button that the lines
        // above have just shown.
        var hidden = this.CurrentLevelMode().HiddenParts;
        GameScreenPartsView.HideWhen(hidden, GameScreenParts.HintButton, BtnHint.Node);
        GameScreenPartsView.HideWhen(hidden, GameScreenParts.AutoNotesButton, BtnAutoNotes.Node);
    }

    public void SetNotesOn(bool on)
    {
        // The two pills share one place, so exactly one may be active; a missing child is skipped.
        BtnNotes.Node.Find("Off")?.SetActive(!on);
        BtnNotes.Node.Find("NoteAnimation")?.SetActive(on);
    }

    public void RefreshHintNumber() => ShowStock(BtnHint, Player.HintsNumber);

    public void RefreshAutoNotesNumber() => ShowStock(BtnAutoNotes, Player.AutoNotesNumber);

    /// <summary>
    /// All five buttons must be assigned before this runs. Build adds the component first and fills
    /// the properties afterwards.
    /// </summary>
    protected override void OnAwake()
    {
        // The click leaves the pill as it is; SetNotesOn moves it when NotesOnEvent comes back.
        BtnNotes.OnClick.AddListener(() => this.SendCommand(new NotesOnCommand()));
        BtnAutoNotes.OnClick.AddListener(() => this.SendCommand(new AutoNotesCommand()));
        BtnClear.OnClick.AddListener(OnBtnClearClick);
        BtnHint.OnClick.AddListener(OnBtnHintClick);
        BtnUndo.OnClick.AddListener(() => this.SendCommand(new UndoCommand()));
    }

    /// <summary>
    /// The subscriptions are tied to the enabled state, so a bar that was disabled catches up
    /// through ShowLevel, which reads the models afresh.
    /// </summary>
    protected override void OnEnable()
    {
        UnRegisterWhenDisabled(this.RegisterEvent<NotesOnEvent>(e => SetNotesOn(e.NotesOn)));
        UnRegisterWhenDisabled(this.RegisterEvent<PropAnimationEvent>(PropAnimationHandler));
        UnRegisterWhenDisabled(this.RegisterEvent<RefreshPropEvent>(_ => RefreshProps()));
    }

    private void OnBtnClearClick()
    {
        // Without a selected cell the tap does nothing; otherwise the command gets that cell's
        // index.
        if (Board.CellSelected is { } cell) this.SendCommand(new ClearCellCommand(cell.Index));
    }

    private void OnBtnHintClick()
    {
        if (Board.CellSelected is { } cell) this.SendCommand(new UseHintCommand(cell.Index));
    }

    private void RefreshProps()
    {
        RefreshAutoNotesNumber();
        RefreshHintNumber();
    }

    /// <summary>
    /// Swaps the badge between count and advert mark: a stock of 3 shows "3", a stock of 0 or less
    /// hides the count and shows the mark. The text is rewritten only for a positive stock, and
    /// missing children are passed over.
    /// </summary>
    private static void ShowStock(Button button, int stock)
    {
        var label = button.Node.Find("Number/Text");
        var advert = button.Node.Find("Number/Image_Play");
        if (stock > 0 && label?.GetComponent<Text>() is { } text) text.Content = stock.ToString(CultureInfo.InvariantCulture);
        label?.SetActive(stock > 0);
        advert?.SetActive(stock <= 0);
    }

    private void PropAnimationHandler(PropAnimationEvent e)
    {
        // Type codes start at 1 and the array at 0, so code 2 pops the erase button at index 1. A
        // code outside the array is ignored.
        int index = e.PropType - 1;
        if (index >= 0 && index < PropAnimations.Length) PropAnimations[index].SetTrigger(PlayTrigger);
        if (e.PropType == PropTypes.Hint) FlashHintButton();
    }

    // The hint's icon turns to the colour of its stock badge and back.
    private void FlashHintButton()
    {
        var image = BtnHint.TargetGraphic;
        var badge = BtnHint.Node.Find("Number")?.GetComponent<ThemeColorAdjust>();
        // No flash without an icon to tint or a themed badge to take the colour from.
        if (image == null || badge?.ColorOf(Player.ThemeType) is not { } flash) return;
        var tweens = Host!.Tweens;
        // The colour to return to comes from the theme first, since image.Color may be a half-way
        // tint if an earlier flash is still running.
        Color own = image.Node.GetComponent<ThemeColorAdjust>()?.ColorOf(Player.ThemeType) ?? image.Color;
        // Ends a flash still under way, so two sequences do not tint the same image at once.
        tweens.Kill(image);
        tweens.Sequence(image)
            .Append(tweens.Tint(image, flash, HintFlashSeconds))
            .Append(tweens.Tint(image, own, HintFlashSeconds));
    }

    /// <summary>
    /// Five props of 200 take 1000 of the row's 1040 units.
    /// </summary>
    private static readonly Vector2 PropSize = new(200f, 150f);

    public static PropBar Build(Node root, float y)
    {
        var props = UiKit.Place(root.AddChild("Props"), new Vector2(1040f, PropSize.Y), new Vector2(0f, y));
        var row = props.AddComponent<HorizontalLayoutGroup>();
        row.ExpandChildren = true;
        row.StretchAcross = true;
        var bar = props.AddComponent<PropBar>();
        bar.BtnUndo = PropButton(props, "Btn_Undo", "Undo", "game.undo");
        bar.BtnClear = PropButton(props, "Btn_Clear", "Erase", "game.erase");
        bar.BtnNotes = PropButton(props, "Btn_Notes", "Notes", "game.notes");
        bar.BtnAutoNotes = PropButton(props, "Btn_AutoNotes", "AutoNotes", "game.autonotes");
        bar.BtnHint = PropButton(props, "Btn_Hint", "Hint", "game.hint");
        // Each shortcut sits on the button's own node: Ctrl+Z for undo, Delete or Backspace for
        // erase, N for notes.
        bar.BtnUndo.Node.AddComponent(new KeyTap(new KeyChord(Key.Z, KeyModifiers.Control)));
        bar.BtnClear.Node.AddComponent(new KeyTap(new KeyChord(Key.Delete), new KeyChord(Key.Backspace)));
        bar.BtnNotes.Node.AddComponent(new KeyTap(new KeyChord(Key.N)));
        NotesSwitch(bar.BtnNotes.Node);
        StockBadge(bar.BtnAutoNotes.Node);
        StockBadge(bar.BtnHint.Node);
        // The order is fixed by the prop type codes that PropAnimationHandler uses as indexes;
        // reordering it would pop the wrong button.
        bar.PropAnimations =
        [
            bar.BtnUndo.Node.GetComponent<Animator>()!, bar.BtnClear.Node.GetComponent<Animator>()!,
            bar.BtnNotes.Node.GetComponent<Animator>()!, bar.BtnAutoNotes.Node.GetComponent<Animator>()!,
            bar.BtnHint.Node.GetComponent<Animator>()!,
        ];
        return bar;
    }

    /// <summary>An icon over its caption; the whole button takes the tap and pops when its prop is used.</summary>
    private static Button PropButton(Node parent, string name, string icon, string key)
    {
        var node = UiKit.Place(parent.AddChild(name), PropSize, Vector2.Zero);
        // The transparent image gives the whole button area a surface for taps, as the icon itself
        // does not take them.
        node.AddComponent<Image>().Color = Color.Clear;
        var button = node.AddComponent<Button>();
        node.AddComponent<ButtonSound>();
        var glyph = UiKit.Place(node.AddChild("Icon"), new Vector2(84f, 84f), new Vector2(0f, 24f)).AddComponent<Image>();
        glyph.Sprite = GamePanelTemplate.Icon(icon);
        glyph.RaycastTarget = false;
        // FlashHintButton tints this graphic and reads its theme colour back through the same
        // node.
        button.TargetGraphic = UiKit.Themed(glyph, t => t.TextSecondary);
        UiKit.Label(node, "Label", new Vector2(196f, 44f), new Vector2(0f, -48f), 32f, t => t.TextSecondary, key);
        var pop = node.AddComponent<Animator>();
        var content = glyph.Node.Rect;
        // The state's name has to equal PlayTrigger. As t runs from 0 to 1 the half sine wave
        // takes the icon's scale from 1 up to 1.18 at the middle and back to 1; the caption keeps
        // its size.
        pop.AddState("play", 0.3f, t =>
        {
            float s = 1f + 0.18f * MathF.Sin(t * MathF.PI);
            content.Scale = new Vector2(s, s);
        });
        return button;
    }

    /// <summary>The notes button's "OFF" pill, and the accent "ON" pill that replaces it while notes mode is on.</summary>
    private static void NotesSwitch(Node button)
    {
        var at = new Vector2(50f, 56f);
        var size = new Vector2(76f, 38f);
        // SetNotesOn finds both pills by these names. The "ON" pill starts hidden, which matches
        // notes mode being off.
        var off = UiKit.Box(button, "Off", size, at, t => t.TextSecondary, size.Y / 2);
        off.RaycastTarget = false;
        UiKit.Label(off.Node, "Text", size - new Vector2(8f, 4f), Vector2.Zero, 24f, t => t.Surface, "game.off");
        var on = UiKit.Box(button, "NoteAnimation", size, at, t => t.Accent, size.Y / 2);
        on.RaycastTarget = false;
        UiKit.Label(on.Node, "Text", size - new Vector2(8f, 4f), Vector2.Zero, 24f, t => t.OnAccent, "game.on");
        on.Node.SetActive(false);
    }

    /// <summary>The stock badge: the count on an accent disc, or the advert mark when the stock is spent.</summary>
    private static void StockBadge(Node button)
    {
        // ShowStock looks up "Number/Text" and "Number/Image_Play", and the hint flash takes its
        // colour from the theme component on "Number".
        var badge = UiKit.Box(button, "Number", new Vector2(48f, 48f), new Vector2(42f, 60f), t => t.Accent, 24f);
        badge.RaycastTarget = false;
        UiKit.Label(badge.Node, "Text", new Vector2(44f, 44f), Vector2.Zero, 28f, t => t.OnAccent);
        var play = UiKit.Place(badge.Node.AddChild("Image_Play"), new Vector2(30f, 30f), Vector2.Zero).AddComponent<Image>();
        play.Sprite = GamePanelTemplate.Icon("Video");
        play.RaycastTarget = false;
        UiKit.Themed(play, t => t.OnAccent);
    }
}
