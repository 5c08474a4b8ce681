using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>
/// The world tour map: a tall map from level 1 at the bottom to the route's end at the top, the player's marker on the next level
/// and a play button. The map is virtualised: only the elements that overlap the viewport exist as scene objects; elements that
/// scroll away go back to a pool and are reused for those that scroll in.
/// </summary>
public sealed partial class ActivityTourPanel : BasePanel
{
    public const float FirstElementY = 428f;
    public const float CycleElementY = 639f;

    private readonly List<TourCycleElementData> _elementDatas = [];
    private readonly Queue<TourCycleElement> _cycleElementPool = new();
    private readonly Dictionary<TourCycleElementData, TourCycleElement> _displayElements = [];
    private readonly List<TourCycleElementData> _invisibleDataList = [];
    private bool _built;

    public Text TextLevel { get; set; } = null!;
    public Text TextTime { get; set; } = null!;
    public ScrollRect ScrollRectLevels { get; set; } = null!;

    /// <summary>The element object of level 1, part of the template.</summary>
    public TourCycleElement StartElement { get; set; } = null!;

    /// <summary>Makes a new element object of four stops under the given parent.</summary>
    public Func<Node, TourCycleElement> CycleElement { get; set; } = null!;

    /// <summary>The elements bottom to top.</summary>
    public IReadOnlyList<TourCycleElementData> ElementDatas => _elementDatas;

    /// <summary>The elements now in the scene and their objects.</summary>
    public IReadOnlyDictionary<TourCycleElementData, TourCycleElement> DisplayElements => _displayElements;

    private RectTransform Content => ScrollRectLevels.Content!.Rect;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        if (!_built) Build();
        foreach (var (data, element) in _displayElements) element.OnUpdateData(data);
        var tour = this.GetModel<IActivityTourModel>();
        Content.AnchoredPosition = new Vector2(0f, -CycleElementY * (tour.LevelId / TourCycleElementData.LevelsPerElement));
        RefreshScrollView();
        var (days, hours) = ActivityKit.TimeLeft(this.Now(), this.GetSystem<IActivitySystem>().EndTime);
        TextTime.Content = string.Format(CultureInfo.InvariantCulture, "{0}d {1}h", days, hours);
        TextLevel.Content = string.Format(CultureInfo.InvariantCulture, "Lv {0}", tour.LevelId + 1);
    }

    public override void Escape() => ClickBack();

    /// <summary>Brings the element objects in line with the scroll position.</summary>
    public void RefreshScrollView()
    {
        float y = Content.AnchoredPosition.Y;
        float h = ScrollRectLevels.Viewport.Rect.Size.Y;
        ClearInvisibleVerticalElement(-y, h);
        int first = y < -FirstElementY ? (int)((-FirstElementY - y) / CycleElementY) + 1 : 0;
        for (int i = first; i < _elementDatas.Count; i++)
        {
            float top = FirstElementY + CycleElementY * i;
            if (y + top - CycleElementY > h) break;
            var data = _elementDatas[i];
            if (!_displayElements.TryGetValue(data, out var element))
            {
                element = GetCycleElement(data);
                foreach (var shown in _displayElements.Keys)
                {
                    if (data.Index > shown.Index) element.Node.SetAsLastSibling();
                    else element.Node.SetAsFirstSibling();
                }
                _displayElements.Add(data, element);
                element.OnUpdateData(data);
            }
            element.UIRectTransform.AnchoredPosition = new Vector2(0f, top);
        }
    }

    /// <summary>Recycles every element in the scene that lies wholly outside the viewport.</summary>
    public void ClearInvisibleVerticalElement(float contentY, float viewHeight)
    {
        foreach (var (data, element) in _displayElements)
        {
            float d = element.UIRectTransform.AnchoredPosition.Y - contentY;
            float height = data.IsStartElement ? FirstElementY : CycleElementY;
            if (d < 0f || d - height > viewHeight) _invisibleDataList.Add(data);
        }
        foreach (var data in _invisibleDataList)
        {
            RecycleElement(data, _displayElements[data]);
            _displayElements.Remove(data);
        }
        _invisibleDataList.Clear();
    }

    public TourCycleElement GetCycleElement(TourCycleElementData data)
    {
        var element = data.IsStartElement ? StartElement
            : _cycleElementPool.Count > 0 ? _cycleElementPool.Dequeue() : CycleElement(ScrollRectLevels.Content!);
        element.Node.SetActive(true);
        return element;
    }

    public void RecycleElement(TourCycleElementData data, TourCycleElement element)
    {
        element.Node.SetActive(false);
        if (!data.IsStartElement) _cycleElementPool.Enqueue(element);
    }

    public void ClickPlay()
    {
        var tour = this.GetModel<IActivityTourModel>();
        if (tour.IsLastLevel())
        {
            this.Environment().Panels?.ShowPanel(UIConst.WarnPanel, new WarnPanelParam(TourTexts.LastLevelWarning));
            return;
        }
        PlayLevel(this, tour.LevelId + 1);
    }

    public void ClickStamp() => this.Environment().Panels?.ShowPanel(UIConst.TourPostcardPanel);

    public void ClickBack()
    {
        Hide();
        this.SendCommand(new ShowInterAdCommand(EventConst.inter_back));
        this.Environment().Panels?.ShowPanel(UIConst.LobbyPanel);
    }

    /// <summary>Leaves the map for the game screen with the tour level.</summary>
    public static void PlayLevel(IController controller, int levelId)
    {
        controller.Environment().Panels?.HidePanel(UIConst.ActivityTourPanel);
        controller.SendCommand(new StartActivityTourGameCommand(levelId));
    }

    private void Build()
    {
        _built = true;
        _elementDatas.AddRange(TourCycleElementData.Build(this.GetModel<IActivityTourModel>().Configs));
        float height = _elementDatas.Count == 0 ? 0f : FirstElementY + CycleElementY * (_elementDatas.Count - 1);
        Content.SizeDelta = new Vector2(Content.SizeDelta.X, height);
        ScrollRectLevels.OnValueChanged.AddListener(_ => RefreshScrollView());
    }
}
