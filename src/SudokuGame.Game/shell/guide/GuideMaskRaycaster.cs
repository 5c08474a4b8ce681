using System.Numerics;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell.Guide;

/// <summary>
/// The hit rule of the tutorial's full-screen mask: the mask takes every touch, and so blocks everything under it, except a touch
/// inside one of its holes whose element is active, which goes through to that element. Without holes every touch is taken.
/// </summary>
public sealed class GuideMaskRaycaster : Component, IHitFilter
{
    private List<RectTransform>? _holeRectTransList;

    public IReadOnlyList<RectTransform> Holes => _holeRectTransList ?? [];

    public void SetHoles(List<RectTransform> holes) => _holeRectTransList = holes;

    public void AddHole(RectTransform hole) => (_holeRectTransList ??= []).Add(hole);

    public void ClearHoles() => _holeRectTransList?.Clear();

    public bool IsRaycastValid(Vector2 worldPoint)
    {
        if (_holeRectTransList == null) return true;
        foreach (var hole in _holeRectTransList)
            if (hole.Node.ActiveInHierarchy && hole.ContainsWorldPoint(worldPoint)) return false;
        return true;
    }
}
