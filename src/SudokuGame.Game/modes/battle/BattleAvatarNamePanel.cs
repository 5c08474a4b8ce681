using System.Numerics;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The one-time popup on which the player picks a battle avatar and name. It suggests a random name of letters and digits, kept
/// for the life of the panel; the back key does nothing, so the choice is made once.
/// </summary>
public sealed class BattleAvatarNamePanel : BasePanel
{
    public const int AvatarCount = 9;
    public const int NameLimit = 12;
    private const string Letters = "QWERTYUIOPASDFGHJKLZXCVBNM";
    private const string SelectName = "Select";

    private int _avatarIndex = 1;
    private string _suggestedName = "";

    public Button[] ButtonsAvatar { get; set; } = [];

    public InputField InputName { get; set; } = null!;

    public int AvatarIndex => _avatarIndex;

    public override void Escape()
    {
    }

    public void SelectAvatar(int index)
    {
        _avatarIndex = index;
        for (var i = 0; i < ButtonsAvatar.Length; i++) ButtonsAvatar[i].Node.Find(SelectName)!.SetActive(i + 1 == index);
    }

    /// <summary>Keeps the avatar and the name; a name erased to nothing keeps the suggestion, so every player shows an id.</summary>
    public void ClickConfirm()
    {
        var battle = this.GetModel<IBattleModel>();
        var name = InputName.Value.Trim();
        if (name.Length == 0) name = _suggestedName;
        battle.Name = name;
        battle.Avatar = _avatarIndex;
        battle.Save();
        Hide();
        Logger.LogEvent(EventConst.click_confirm,
            [this.Environment().EventParams.GetParam("photoId", _avatarIndex), this.Environment().EventParams.GetParam("battleId", name)]);
    }

    protected override void OnAwake()
    {
        for (var i = 0; i < ButtonsAvatar.Length; i++)
        {
            var avatar = i + 1;
            ButtonsAvatar[i].OnClick.AddListener(() => SelectAvatar(avatar));
        }
        SelectAvatar(_avatarIndex);
        _suggestedName = RandomName(this.Environment().Random);
        InputName.Value = _suggestedName;
    }

    /// <summary>Six characters: a capital letter, a digit, a letter, a digit, a letter, a digit, drawn in that order.</summary>
    public static string RandomName(Random random)
    {
        Span<char> name = stackalloc char[6];
        for (var i = 0; i < name.Length; i += 2)
        {
            name[i] = Letters[random.Next(0, Letters.Length)];
            name[i + 1] = (char)('0' + random.Next(0, 10));
        }
        return new string(name);
    }

    /// <summary>A card over a shade: the title, three rows of three avatars, the name field and the confirm button.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<BattleAvatarNamePanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = UiKit.Card(root, new Vector2(920f, 1340f));
        UiKit.Label(card.Node, "Title", new Vector2(820f, 90f), new Vector2(0f, 570f), UiKit.TitleSize, t => t.TextPrimary, "battle.avatar.title");
        UiKit.Label(card.Node, "Text", new Vector2(820f, 60f), new Vector2(0f, 490f), 38f, t => t.TextSecondary, "battle.avatar.text");
        var buttons = new Button[AvatarCount];
        for (var i = 0; i < AvatarCount; i++)
            buttons[i] = AvatarButton(card.Node, i, new Vector2((i % 3 - 1) * 240f, 330f - i / 3 * 230f));
        panel.ButtonsAvatar = buttons;

        UiKit.Label(card.Node, "NameCaption", new Vector2(760f, 60f), new Vector2(0f, -285f), 40f, t => t.TextSecondary, "battle.avatar.name",
            TextAlignment.MiddleLeft);
        var field = UiKit.Box(card.Node, "Input_Name", new Vector2(760f, 120f), new Vector2(0f, -375f), t => t.SurfaceAlt, 30f);
        panel.InputName = field.Node.AddComponent<InputField>();
        panel.InputName.CharacterLimit = NameLimit;
        var text = UiKit.Label(field.Node, "Text", new Vector2(640f, 90f), new Vector2(-20f, 0f), 56f, t => t.TextPrimary, alignment: TextAlignment.MiddleLeft);
        text.RichText = false;
        panel.InputName.TextComponent = text;
        BattleUi.Icon(field.Node, "Pencil", "Notes", 56f, new Vector2(320f, 0f), t => t.TextSecondary);

        var confirm = BattleUi.ChunkyButton(card.Node, "Confirm", new Vector2(600f, 140f), new Vector2(0f, -545f), BattleColors.Win, BattleColors.WinDeep);
        UiKit.Label(BattleUi.Face(confirm), "Text", new Vector2(520f, 100f), Vector2.Zero, UiKit.ButtonTextSize, t => t.OnAccent, "common.confirm");
        confirm.OnClick.AddListener(panel.ClickConfirm);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
    }

    /// <summary>A round avatar; its "Select" child rings it in the accent colour and ticks it.</summary>
    private static Button AvatarButton(Node card, int index, Vector2 offset)
    {
        var node = UiKit.Place(card.AddChild("Avatar" + (index + 1)), new Vector2(210f, 210f), offset);
        var avatar = UiKit.Picture(node, "Image", BattleSprites.Avatar(index + 1), new Vector2(184f, 184f), Vector2.Zero);
        avatar.RaycastTarget = true;
        var ring = UiKit.Box(node, SelectName, new Vector2(214f, 214f), Vector2.Zero, t => t.Accent, 107f);
        ring.OutlineThickness = 12f;
        ring.RaycastTarget = false;
        var tick = UiKit.Box(ring.Node, "Tick", new Vector2(68f, 68f), new Vector2(72f, -72f), t => t.Accent, 34f).Node;
        BattleUi.Icon(tick, "Icon", "Check", 42f, Vector2.Zero, BattleColors.White);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = avatar;
        node.AddComponent<ButtonSound>();
        return button;
    }
}
