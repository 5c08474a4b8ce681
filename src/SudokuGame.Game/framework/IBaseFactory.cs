using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Framework;

/// <summary>Hands out copies of object templates by name and parks handed-back instances for reuse.</summary>
public interface IBaseFactory
{
    void SetItemCollectTrans(Node trans);

    Node? GetItem(string itemName);

    void PushItem(string itemName, Node item);
}
