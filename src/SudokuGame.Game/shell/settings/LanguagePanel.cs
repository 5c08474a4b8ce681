using System.Numerics;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell.Settings;

/// <summary>
/// The nine display languages, each under its own name. Opening it marks the player's language; tapping another marks that one;
/// closing the list, by its button or the back key, applies the marked language, so every text on screen changes at once.
/// </summary>
public sealed class LanguagePanel : BasePanel
{
    private const float ItemStep = 112f;

    private readonly List<LanguageItem> _languageItems = [];
    private LanguageItem? _currentLanguageItem;

    /// <summary>The template item, inactive in the list's container; the list is made of copies of it.</summary>
    public LanguageItem LanguageItemGo { get; set; } = null!;

    public IReadOnlyList<LanguageItem> Items => _languageItems;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        if (_languageItems.Count == 0) InitItems();
        SelectLanguage(this.GetModel<IPlayerModel>().Language);
    }

    public override void OnHide()
    {
        base.OnHide();
        if (_currentLanguageItem != null) this.GetModel<IPlayerModel>().Language = _currentLanguageItem.Language;
    }

    public void ClickClose() => Hide();

    /// <summary>One copy of the template item per language, in the order of the language list, under the template's parent.</summary>
    public void InitItems()
    {
        var container = LanguageItemGo.Node.Parent!;
        var top = (Localizer.Languages.Count - 1) * ItemStep / 2;
        for (var i = 0; i < Localizer.Languages.Count; i++)
        {
            var item = LanguageItem.Build(container);
            item.Node.Name = "Language" + i;
            item.Rect.AnchoredPosition = new Vector2(0f, top - i * ItemStep);
            item.Init(Localizer.Languages[i], this);
            item.Node.SetActive(true);
            _languageItems.Add(item);
        }
    }

    /// <summary>Marks the item of the language and unmarks the others; no item matches a language outside the list.</summary>
    public void SelectLanguage(int language)
    {
        _currentLanguageItem = null;
        foreach (var item in _languageItems)
        {
            var isIt = item.Language == language;
            item.Select(isIt);
            if (isIt) _currentLanguageItem = item;
        }
    }

    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<LanguagePanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var height = Localizer.Languages.Count * ItemStep + 280f;
        var card = UiKit.Card(root, new Vector2(880f, height));
        UiKit.Label(card.Node, "Title", new Vector2(600f, 90f), new Vector2(0f, height / 2 - 90f), UiKit.TitleSize, t => t.TextPrimary, "language.title");
        UiKit.IconButton(card.Node, "Close", 110f, new Vector2(440f - 80f, height / 2 - 90f), GameArchitecture.Services.Resources.LoadSprite("Icon/Close"),
            t => t.TextSecondary).OnClick.AddListener(panel.ClickClose);
        var list = UiKit.Place(card.Node.AddChild("List"), new Vector2(780f, Localizer.Languages.Count * ItemStep), new Vector2(0f, -50f));
        panel.LanguageItemGo = LanguageItem.Build(list);
        panel.LanguageItemGo.Node.SetActive(false);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
    }
}
