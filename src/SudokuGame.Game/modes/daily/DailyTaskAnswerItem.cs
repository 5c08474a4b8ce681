using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>One of the quiz's three answers: its key ("A.") and its text on a pale blue bar, green once it is the correct answer given, flashing red for a wrong one.</summary>
public sealed class DailyTaskAnswerItem : ViewControllerBase
{
    public static readonly Vector2 Size = new(880f, 124f);
    public static readonly Color NormalText = Color.FromFloats(0.01568628f, 0.1960784f, 0.7019608f);
    public static readonly Color NormalBackground = Color.FromFloats(0.788f, 0.878f, 1f);
    public static readonly Color CorrectBackground = Color.FromFloats(0.141f, 0.7215686f, 0.2352f);
    public static readonly Color WrongBackground = Color.FromFloats(0.9960784f, 0.2588235f, 0.2235294f);
    public const float WrongFlashSeconds = 1f;

    private DailyTaskPanel? _dailyTaskPanel;
    private Button? _button;

    /// <summary>The option key this button answers with; the tables name the correct option by it.</summary>
    public string Answer { get; set; } = "";

    public Image ImgBg { get; set; } = null!;
    public Text TextAnswer { get; set; } = null!;
    public Text TextOption { get; set; } = null!;

    private Button Button => _button ??= Node.GetComponent<Button>()!;

    public void Init(DailyTaskPanel panel, string optionText)
    {
        _dailyTaskPanel = panel;
        TextAnswer.Content = optionText;
        TextOption.Content = Answer + ".";
    }

    /// <summary>Draws the answer as the correct one given, or plain.</summary>
    public void SetAnswer(bool correct)
    {
        StopFlash();
        Paint(correct ? Color.White : NormalText, correct ? CorrectBackground : NormalBackground);
    }

    /// <summary>Turns red with white texts at once, then back to the plain colours over a second.</summary>
    public void PlayWrong()
    {
        StopFlash();
        Paint(Color.White, WrongBackground);
        var tweens = Host!.Tweens;
        tweens.Tint(ImgBg, NormalBackground, WrongFlashSeconds);
        tweens.Tint(TextAnswer, NormalText, WrongFlashSeconds);
        tweens.Tint(TextOption, NormalText, WrongFlashSeconds);
    }

    public void SetInteractable(bool interactable) => Button.Interactable = interactable;

    protected override void OnAwake() => Button.OnClick.AddListener(() => _dailyTaskPanel?.ClickAnswer(Answer));

    private void StopFlash()
    {
        var tweens = Host?.Tweens;
        if (tweens == null) return;
        tweens.Kill(ImgBg);
        tweens.Kill(TextAnswer);
        tweens.Kill(TextOption);
    }

    private void Paint(Color text, Color background)
    {
        TextAnswer.Color = text;
        TextOption.Color = text;
        ImgBg.Color = background;
    }

    /// <summary>Builds an answer button for an option key.</summary>
    public static DailyTaskAnswerItem Build(Node parent, string key, Vector2 offset)
    {
        var node = UiKit.Place(parent.AddChild("Answer" + key), Size, offset);
        var item = new DailyTaskAnswerItem { Answer = key };
        item.ImgBg = UiKit.Solid(node, "imgBg", Size, Vector2.Zero, NormalBackground, Size.Y / 2f);
        // A greyed-out answer would hide which one was right; the colours alone tell the state.
        node.AddComponent<Button>().TargetGraphic = item.ImgBg;
        node.GetComponent<Button>()!.DisabledTint = Color.White;
        node.AddComponent<ButtonSound>();
        item.TextOption = DailyUi.Caption(node, "textOption", new Vector2(90f, 80f), new Vector2(-370f, 0f), 46f, NormalText);
        item.TextAnswer = DailyUi.Caption(node, "textAnswer", new Vector2(700f, 100f), new Vector2(60f, 0f), 44f, NormalText);
        item.TextAnswer.Alignment = TextAlignment.MiddleLeft;
        item.TextAnswer.Wrap = true;
        node.AddComponent(item);
        return item;
    }
}
