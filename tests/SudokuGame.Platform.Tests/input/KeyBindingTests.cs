/*
 * Checks that a key press works its bound control under the same conditions as a tap at that
 * place. Tests build a button with a KeyTap, or a custom KeyBinding, then send a key and run a
 * step, since the result is read after that frame. A binding names a target for a chord through
 * TargetOf, may bring it into view, and may take the key itself in Press. Otherwise the target is
 * tapped and gets the usual pointer events, which the tests read from a log.
 */
using System.Numerics;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Tests.Input;

public sealed class KeyBindingTests
{
    /// <summary>
    /// Names what stands between the key and its button. The first five values concern the node on
    /// top; the last three change the button itself.
    /// </summary>
    public enum Cover
    {
        None,
        Opaque,
        LetsTouchesThrough,
        MaskWithAHoleThere,
        MaskWithoutAHoleThere,
        Hidden,
        OffTheCanvas,
        NotInteractable,
    }

    /// <summary>
    /// Gives one answer for the whole node: an open hole rejects each point, so touches pass
    /// through, and a closed one accepts them.
    /// </summary>
    private sealed class Hole(bool open) : Component, IHitFilter
    {
        public bool IsRaycastValid(Vector2 worldPoint) => !open;
    }

    /// <summary>
    /// The recorder is added before the Button, in line with the expected log, where "button:click"
    /// stands before "clicked". Without chords the KeyTap has nothing to match, which leaves the
    /// key to another binding.
    /// </summary>
    private static (HeadlessHost Host, List<string> Log, Node Button) Scene(params KeyChord[] chords)
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var button = TestNodes.ImageNode(host.Root, "button", new Vector2(200, 100), new Vector2(0, -300));
        button.AddComponent(new PointerRecorder(log));
        button.AddComponent<Button>().OnClick.AddListener(() => log.Add("clicked"));
        button.AddComponent(new KeyTap(chords));
        host.Step();
        return (host, log, button);
    }

    [Theory]
    [InlineData(Cover.None, true)]
    [InlineData(Cover.Opaque, false)]
    [InlineData(Cover.LetsTouchesThrough, true)]
    [InlineData(Cover.MaskWithAHoleThere, true)]
    [InlineData(Cover.MaskWithoutAHoleThere, false)]
    [InlineData(Cover.Hidden, false)]
    [InlineData(Cover.OffTheCanvas, false)]
    [InlineData(Cover.NotInteractable, false)]
    public void Key_TapsItsControl_OnlyWhereATapWouldReachIt(Cover cover, bool clicked)
    {
        var (host, log, button) = Scene(new KeyChord(Key.N));
        // Added after the button and as large as the canvas, so it lies on top of the button
        // whenever it is active.
        var over = TestNodes.ImageNode(host.Root, "over", new Vector2(1080, 1920));
        // Kept inactive for the cases that change the button, so that a missing click there has
        // one cause.
        over.SetActive(cover is Cover.Opaque or Cover.LetsTouchesThrough or Cover.MaskWithAHoleThere or Cover.MaskWithoutAHoleThere);
        if (cover == Cover.LetsTouchesThrough) over.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        if (cover is Cover.MaskWithAHoleThere or Cover.MaskWithoutAHoleThere) over.AddComponent(new Hole(cover == Cover.MaskWithAHoleThere));
        if (cover == Cover.Hidden) button.SetActive(false);
        // At x = 700 a button 200 wide spans 600 to 800, wholly beyond the canvas edge at 540.
        if (cover == Cover.OffTheCanvas) button.Rect.AnchoredPosition = new Vector2(700, 0);
        if (cover == Cover.NotInteractable) button.GetComponent<Button>()!.Interactable = false;

        host.PressKey(Key.N);
        host.Step();

        Assert.Equal(clicked, log.Contains("clicked"));
        // A key tap must leave the full trace of a pointer tap, enter and exit included, not just
        // call the click listener.
        if (clicked) Assert.Equal(["button:enter", "button:down", "button:up", "button:click", "clicked", "button:exit"], log);
    }

    /// <summary>
    /// Shift may be held without spoiling the match, but Control and Alt must be exactly as the
    /// chord asks: Control+Alt+Z fails because of the extra Alt.
    /// </summary>
    [Theory]
    [InlineData(Key.Z, KeyModifiers.Control, true)]
    [InlineData(Key.Z, KeyModifiers.Control | KeyModifiers.Shift, true)]
    [InlineData(Key.Z, KeyModifiers.None, false)]
    [InlineData(Key.Z, KeyModifiers.Control | KeyModifiers.Alt, false)]
    [InlineData(Key.Y, KeyModifiers.Control, false)]
    public void Chord_MatchesItsKeyAndControlAndAlt_ButNotShift(Key key, KeyModifiers modifiers, bool clicked)
    {
        var (host, log, _) = Scene(new KeyChord(Key.Z, KeyModifiers.Control));

        host.PressKey(key, modifiers);
        host.Step();

        Assert.Equal(clicked, log.Contains("clicked"));
    }

    /// <summary>
    /// Backspace is also bound to the button, so the key has two possible takers. The click gives
    /// the field focus, and from then on the key edits its text.
    /// </summary>
    [Fact]
    public void FocusedTextField_TakesTheKeys_NoControlIsTapped()
    {
        var (host, log, _) = Scene(new KeyChord(Key.Backspace));
        var field = TestNodes.ImageNode(host.Root, "field", new Vector2(400, 80), new Vector2(0, 300));
        var text = field.AddChild("Text").AddComponent(new Text());
        field.AddComponent(new InputField { TextComponent = text });
        host.Click(field);
        host.Type("ab");
        host.Step();

        host.PressKey(Key.Backspace);
        host.Step();

        // "ab" loses its last letter, and the bar is the caret that the focused field adds to its
        // shown text.
        Assert.Equal("a|", text.Content);
        Assert.DoesNotContain("clicked", log);
        Assert.False(host.Host.Input.BackPressed);
    }

    [Fact]
    public void KeyWhileThePointerIsHeld_TapsNothing()
    {
        var (host, log, _) = Scene(new KeyChord(Key.N));
        // The pointer goes down well above the button, which spans y from -350 to -250, so it is
        // the held state and not the place that stops the key.
        host.PointerDown(new Vector2(0, 600));
        host.Step();

        host.PressKey(Key.N);
        host.Step();

        Assert.DoesNotContain("clicked", log);
    }

    /// <summary>A pager of two pages, each a screen wide, with one key on the second page.</summary>
    private sealed class PagedKeys : KeyBinding
    {
        public Node Content { get; set; } = null!;
        public Node Target { get; set; } = null!;
        public int Reveals { get; private set; }

        /// <summary>
        /// Null means that this binding has no control for the key.
        /// </summary>
        public override Node? TargetOf(KeyChord chord) => chord.Key == Key.A ? Target : null;

        /// <summary>
        /// Counts its calls so that a test can tell whether it was asked at all. Moving the content
        /// left by one page of 1080 puts the target at the centre, and true reports that the view
        /// was changed.
        /// </summary>
        public override bool BringIntoView(Node target)
        {
            Reveals++;
            Content.Rect.AnchoredPosition = new Vector2(-1080, 0);
            return true;
        }
    }

    /// <summary>
    /// In the covered case the expected count of 0 shows that the pager must not even scroll, not
    /// just that the click is missing.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 0, false)]
    public void OffPageControl_IsBroughtIntoView_OnlyWhenItsBindingIsWithinReach(bool pagerCovered, int reveals, bool clicked)
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var pager = TestNodes.ImageNode(host.Root, "pager", new Vector2(1080, 200), new Vector2(0, -600));
        var content = pager.AddChild("content");
        content.Rect.SizeDelta = new Vector2(2160, 200);
        content.Rect.AnchoredPosition = Vector2.Zero;
        // At x = 1080 the key spans 1030 to 1130, past the canvas edge at 540, so it cannot be
        // tapped until the content moves.
        var key = TestNodes.ImageNode(content, "key", new Vector2(100, 100), new Vector2(1080, 0));
        key.AddComponent<Button>().OnClick.AddListener(() => log.Add("clicked"));
        var binding = pager.AddComponent(new PagedKeys { Content = content, Target = key });
        // The cover is created in both cases but active in one; it is twice as high as the pager
        // and shares its centre.
        TestNodes.ImageNode(host.Root, "cover", new Vector2(1080, 400), new Vector2(0, -600)).SetActive(pagerCovered);
        host.Step();

        host.PressKey(Key.A);
        host.Step();

        Assert.Equal(reveals, binding.Reveals);
        Assert.Equal(clicked, log.Contains("clicked"));
    }

    private sealed class Drag(List<string> log) : KeyBinding
    {
        public override Node? TargetOf(KeyChord chord) => chord.Key == Key.Left ? Node : null;

        /// <summary>
        /// Returning true tells the host that the key is used up, so no tap follows and the log
        /// holds neither pointer events nor "clicked".
        /// </summary>
        public override bool Press(Node target, KeyChord chord)
        {
            log.Add("moved");
            return true;
        }
    }

    [Fact]
    public void BindingThatTakesTheKey_IsNotTapped()
    {
        var (host, log, button) = Scene();
        button.AddComponent(new Drag(log));

        host.PressKey(Key.Left);
        host.Step();

        Assert.Equal(["moved"], log);
    }
}
