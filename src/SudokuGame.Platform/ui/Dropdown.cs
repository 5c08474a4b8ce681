using System.Numerics;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>
/// A choice among text options. A click opens a list below the control, drawn above everything else (its own canvas on the
/// popup layer) over a full-screen catcher; picking an option selects it and closes the list, a press anywhere else just closes it.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private int _value;
    private Node? _list;

    /// <summary>The options in order.</summary>
    public List<string> Options { get; } = [];

    /// <summary>The text showing the chosen option.</summary>
    public Text? CaptionText { get; set; }

    /// <summary>The height of one option row in the list.</summary>
    public float ItemHeight { get; set; } = 80f;

    /// <summary>The font size of the option rows.</summary>
    public float ItemFontSize { get; set; } = 36f;

    /// <summary>The colours of the list.</summary>
    public Color ListColor { get; set; } = new(245, 245, 245);

    public Color ItemTextColor { get; set; } = new(40, 40, 40);

    /// <summary>Told the index of the chosen option when it changes.</summary>
    public UiEvent<int> OnValueChanged { get; } = new();

    /// <summary>True while the option list is open.</summary>
    public bool IsExpanded => _list != null;

    /// <summary>The chosen index (clamped to the options); setting a new one tells the listeners.</summary>
    public int Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>Chooses an option without telling the listeners.</summary>
    public void SetValueWithoutNotify(int index) => Set(index, notify: false);

    /// <summary>Shows the caption of the current option (call after changing <see cref="Options"/>).</summary>
    public void RefreshShownValue()
    {
        if (CaptionText != null) CaptionText.Content = _value >= 0 && _value < Options.Count ? Options[_value] : string.Empty;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable()) return;
        if (IsExpanded) Hide();
        else Show();
    }

    /// <summary>Opens the option list.</summary>
    public void Show()
    {
        if (_list != null || !IsActiveAndEnabled) return;
        _list = Node.AddChild("Dropdown List");
        _list.AddComponent(new Canvas { Layer = SortingLayer.Popup, Order = short.MaxValue });
        _list.Rect.SetAnchors(new Vector2(0f, 0f), new Vector2(1f, 0f));
        _list.Rect.Pivot = new Vector2(0.5f, 1f);
        _list.Rect.SizeDelta = new Vector2(0f, ItemHeight * Options.Count);

        var catcher = _list.AddChild("Blocker");
        catcher.Rect.SizeDelta = new Vector2(100000f, 100000f);
        catcher.AddComponent(new Image { Color = Color.Clear });
        catcher.AddComponent<Button>().OnClick.AddListener(Hide);

        var panel = _list.AddChild("Items");
        panel.Rect.Stretch();
        panel.AddComponent(new Image { Color = ListColor });
        panel.AddComponent(new VerticalLayoutGroup { ExpandChildren = true, StretchAcross = true });
        for (int i = 0; i < Options.Count; i++)
        {
            int index = i;
            var item = panel.AddChild("Item " + i);
            item.AddComponent(new Image { Color = i == _value ? new Color(220, 230, 250) : ListColor });
            item.AddComponent<Button>().OnClick.AddListener(() =>
            {
                Hide();
                Value = index;
            });
            var label = item.AddChild("Text");
            label.Rect.Stretch();
            label.AddComponent(new Text { Content = Options[i], FontSize = ItemFontSize, Color = ItemTextColor });
        }
    }

    /// <summary>Closes the option list.</summary>
    public void Hide()
    {
        var open = _list;
        _list = null;
        open?.Destroy();
    }

    protected override void OnEnable() => RefreshShownValue();

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    private void Set(int index, bool notify)
    {
        index = Options.Count == 0 ? 0 : Math.Clamp(index, 0, Options.Count - 1);
        if (index == _value)
        {
            RefreshShownValue();
            return;
        }
        _value = index;
        RefreshShownValue();
        if (notify) OnValueChanged.Invoke(_value);
    }
}
